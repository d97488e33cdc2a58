/*
 * Reads the shipped booster and stamp card files through their own loaders and pins the values the
 * game relies on, then feeds the booster loader broken text. The card loader needs the parsed
 * items as well, so the item file is read on the way.
 */
using com.quintel.mewtap;
using Engine.Platform;

namespace Game.Tests.progression;

public class BoosterAndCardDataTests
{
    private static readonly FolderAssetSource Assets = new(RepoPaths.Assets);

    [Fact]
    public void The_shipped_boosters_keep_their_names_multipliers_and_slots()
    {
        var infos = BoosterInfoLoader.Parse(Assets.ReadText(BoosterInfoLoader.FILE), BoosterInfoLoader.FILE);
        // Order matters as much as content, because boosters are looked up by position in this
        // array.
        Assert.Equal(
            new[] { (2f, BoosterType.LOW_RATE), (3f, BoosterType.LOW_RATE), (10f, BoosterType.HIGH_RATE), (100f, BoosterType.HIGH_RATE), (2f, BoosterType.LOW_RATE) },
            infos.Select(i => (i.multiplier, i.type)));
        Assert.All(infos, i => Assert.True(i.duration_sec >= 60));
        var cards = StampCardInfoLoader.Parse(Assets.ReadText(StampCardInfoLoader.FILE), StampCardInfoLoader.FILE, ItemInfoLoader.Parse(Assets.ReadText(ItemInfoLoader.FILE), ItemInfoLoader.FILE));
        Assert.Equal(2, cards.Length);
    }

    /// <summary>
    /// The empty objects only bring the count to five; the fault expected is the first entry's,
    /// named X2 after its position.
    /// </summary>
    [Theory]
    [InlineData("[]", "expected an array of 5 boosters")]
    [InlineData("""[{"icon":"a","duration_sec":0,"multiplier":2,"type":"LOW_RATE"},{},{},{},{}]""", "booster X2, field duration_sec")]
    [InlineData("""[{"icon":"a","duration_sec":5,"multiplier":2,"type":"MID"},{},{},{},{}]""", "booster X2, field type")]
    [InlineData("""[{"icon":"a","duration_sec":5,"multiplier":2,"type":"LOW_RATE","extra":1},{},{},{},{}]""", "booster X2, field extra")]
    public void A_bad_booster_file_names_the_file_the_booster_and_the_field(string json, string fault)
    {
        // The path is only a label for the message here, as the text is passed in directly.
        var e = Assert.Throws<InvalidDataException>(() => BoosterInfoLoader.Parse(json, "data/boosters.json"));
        Assert.Contains("data/boosters.json", e.Message);
        Assert.Contains(fault, e.Message);
    }
}
