/*
 * Checks the shipped sound tables against the enums that index them, and the messages
 * SoundTables.Parse gives for a bad file. The first test loads the real assets; the second puts
 * JSON together from the helpers below, breaking one thing in each built case so that the message
 * can be pinned to that fault.
 */
using com.quintel.mewtap;
using Engine.Platform;

namespace Game.Tests.ui;

public class SoundTablesTests
{
    [Fact]
    public void The_authored_tables_cover_every_index()
    {
        var tables = SoundTables.Load(FolderAssetSource.FindFromBaseDirectory());

        // Enum values serve as array indexes, so a new enum member without a table row fails here.
        Assert.Equal(Enum.GetValues<SoundInfo>().Length, tables.sound.Length);
        Assert.Equal(Enum.GetValues<EffectInfo>().Length, tables.effect.Length);
        Assert.Equal(Enum.GetValues<BGMList>().Length, tables.music.Length);
        Assert.Equal("music/STREET", tables.music[(int)BGMList.STREET]);
    }

    private const string Effect = """ "effect": [ { "name": "LV_UP", "clip": "e0" }, { "name": "CHEER", "clip": "e1" } ] """;
    private const string Music = """ "music": [ { "name": "MAIN", "clip": "m0" }, { "name": "FEVER", "clip": "m1" }, { "name": "PICNIC", "clip": "m2" }, { "name": "STREET", "clip": "m3" } ] """;

    private static string Sounds(string entries) => "{ \"sound\": [ " + entries + " ], " + Effect + ", " + Music + " }";

    /// <summary>
    /// The callback receives the index and the enum name and returns the whole entry, which lets a
    /// case drop a field altogether.
    /// </summary>
    private static string NineSounds(Func<int, string, string> entry) =>
        string.Join(", ", Enum.GetNames<SoundInfo>().Select((n, i) => entry(i, n)));

    [Theory]
    [InlineData("[]", "expected an object")]
    [InlineData("{ \"sound\": [] }", "table sound: expected 9 entries")]
    [InlineData("{", "not valid JSON")]
    [InlineData("swap", "sound 3, field name: expected 'HIT', found 'SUCCESS'")]
    [InlineData("emptyclip", "sound 8, field clip: must not be empty")]
    [InlineData("noclip", "sound 0, field clip: expected a text")]
    [InlineData("nomusic", "table music: expected an array")]
    public void A_bad_file_names_the_file_the_record_and_the_field(string json, string expected)
    {
        // Keywords expand into full files and any other string is parsed as it stands. "swap"
        // exchanges the names at 3 and 4, so entry 3 reads SUCCESS where HIT belongs and is the
        // one reported.
        json = json switch
        {
            "swap" => Sounds(NineSounds((i, n) => $$"""{ "name": "{{(i == 3 ? "SUCCESS" : i == 4 ? "HIT" : n)}}", "clip": "c" }""")),
            "emptyclip" => Sounds(NineSounds((i, n) => $$"""{ "name": "{{n}}", "clip": "{{(i == 8 ? "" : "c")}}" }""")),
            "noclip" => Sounds(NineSounds((i, n) => $$"""{ "name": "{{n}}" }""")),
            "nomusic" => "{ \"sound\": [ " + NineSounds((i, n) => $$"""{ "name": "{{n}}", "clip": "c" }""") + " ], " + Effect + " }",
            _ => json,
        };

        var e = Assert.Throws<InvalidDataException>(() => SoundTables.Parse(json, "data/sounds.json"));

        Assert.StartsWith("data/sounds.json", e.Message);
        Assert.Contains(expected, e.Message);
    }
}
