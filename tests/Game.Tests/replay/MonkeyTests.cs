/*
 * Plays seeded random sessions through Monkey and checks that they find no fault, and that a
 * recorded run played again ends on the same record.
 */
using com.quintel.mewtap;

namespace Game.Tests.replay;

/// <summary>A short seeded random player on the whole game finds no fault (tools/Monkey runs the long ones).</summary>
public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_random_player_finds_no_fault(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(6000, closeEvery: 2000);
        Assert.True(monkey.Faults.Count == 0, string.Join("\n", monkey.Faults));
        // Without this, a run that never had a window or panel on top at a check would pass too.
        Assert.NotEmpty(monkey.Reached);
    }

    [Fact]
    public void A_run_written_as_a_session_plays_again_to_the_same_record()
    {
        using var monkey = new Monkey(3);
        monkey.Play(3000, closeEvery: 1000);
        var path = Path.Combine(Path.GetTempPath(), $"monkey-{Guid.NewGuid():N}.mtreplay");
        try
        {
            monkey.WriteReplay(path);
            // Both sides are whole records, so any difference in the end state fails.
            Assert.Equal(GameReplay.EndRecord(monkey.Runtime), Monkey.Replay(path));
        }
        finally { File.Delete(path); }
    }
}
