using com.quintel.mewtap;
using Xunit.Abstractions;

namespace Game.Tests.story;

/// <summary>
/// How long a new player spends in the first tutorial before the game is theirs: read at an ordinary pace,
/// clicked through with the pointer. The figure is printed for the README.
/// </summary>
public class FirstTutorialLengthTests
{
    /// <summary>Game seconds from the first start to the first tutorial's reward taken.</summary>
    public const double LIMIT = 180;

    private readonly ITestOutputHelper _out;

    public FirstTutorialLengthTests(ITestOutputHelper output) => _out = output;

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void A_new_player_reading_fifteen_characters_a_second_is_through_the_first_tutorial_within_three_minutes(string language)
    {
        using var g = new TutorialGame(language: language);
        Assert.Equal(language, Localization.instance.Language);
        var reader = new TutorialReader(g);
        var end = reader.PlayUntilDone(Tutorial_Index.FIRST);
        _out.WriteLine($"first tutorial ({language}): {end:0.0} s of game time, {reader.Lines.Count} lines, {reader.Characters} characters " +
            $"({reader.Characters / TutorialReader.CHARS_PER_SECOND:0.0} s of reading)");
        // Every line of the script was read, once each, in order.
        Assert.Equal(Enumerable.Range(0, 17).Select(TutorialManager.GetMsg), reader.Lines.Select(l => l.Text));
        Assert.True(g.Tm.chef_first!.IsCooking);
        Assert.True(end <= LIMIT, $"the first tutorial takes {end:0.0} s of game time");

        // The level-up tutorial follows as soon as the gauge fills; with it the talking before free play is over.
        var lvUp = reader.PlayUntilDone(Tutorial_Index.LV_2);
        _out.WriteLine($"with the level-up tutorial after it: {lvUp:0.0} s of game time, {reader.Characters} characters in all");
        Assert.Equal(TutorialManager.GetMsg(59), reader.Lines[^1].Text);
        Assert.Equal(1, g.Data.lvIdx);
    }
}
