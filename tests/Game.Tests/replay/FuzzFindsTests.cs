namespace Game.Tests.replay;

/// <summary>Every input the fuzzer kept (tools/Fuzz writes them; they are copied here) replays through both targets.</summary>
public class FuzzFindsTests
{
    public static TheoryData<string> Finds => new(
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "fixtures", "fuzz"), "*.json").Select(Path.GetFileName).Order()!);

    [Theory]
    [MemberData(nameof(Finds))]
    public void A_kept_input_is_taken_as_a_record_that_writes_back_to_itself_or_refused(string name)
    {
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fixtures", "fuzz", name));
        foreach (var target in FuzzTargets.All.Values) target(bytes);
    }
}
