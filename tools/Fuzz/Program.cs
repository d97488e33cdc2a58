using System.Runtime.CompilerServices;
using SharpFuzz;

namespace Fuzz;

/// <summary>
/// Coverage-guided fuzzing of the record reader and the import, in process. SharpFuzz instruments the game's
/// assembly before it is loaded; the edge map it fills is read here instead of by a native fuzzer, and an input
/// that reaches a new edge joins the corpus.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var options = Options.Parse(args);
        if (options == null) return 2;
        var game = Path.Combine(AppContext.BaseDirectory, "Game.dll");
        try
        {
            Fuzzer.Instrument(game, type => type.StartsWith("com.quintel.mewtap.", StringComparison.Ordinal), SharpFuzz.Options.Value);
            Console.WriteLine($"Instrumented {game}");
        }
        catch (InstrumentationException e)
        {
            // A second run on the same build finds it done.
            Console.WriteLine($"Not instrumented again: {e.Message}");
        }
        return Run(options);
    }

    // Kept out of Main so that the game's assembly is loaded only after it has been instrumented.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Run(Options options) => new Loop(options).Run();
}
