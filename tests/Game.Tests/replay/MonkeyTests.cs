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
        Assert.NotEmpty(monkey.Reached);
    }
}
