/*
 * Turns the command line into the settings for a fuzzing run, starting from defaults and letting
 * each flag overwrite or extend them. Default paths hang off the root that FindRoot locates.
 */
using System.Globalization;

namespace Fuzz;

internal sealed record Options(double Seconds, int Seed, string[] Targets, string Out, string[] Corpus)
{
    private const string Usage =
        "Fuzz [--seconds S] [--minutes M] [--seed N] [--target record|import|all] [--out DIR] [--corpus DIR]";

    /// <summary>
    /// Returns null after printing the usage for an unknown flag; a missing value or malformed
    /// number throws instead.
    /// </summary>
    public static Options? Parse(string[] args)
    {
        double seconds = 60;
        var seed = 1;
        var target = "all";
        var root = FindRoot();
        var output = Path.Combine(root, "out", "fuzz");
        var corpus = new List<string> { Path.Combine(root, "tests", "Game.Tests", "fixtures") };
        for (var i = 0; i < args.Length; i++)
        {
            // Advances i past the value: with "--seed 7" at index 0 it returns "7" and leaves i at
            // 1, so the loop resumes at 2.
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--seconds": seconds = double.Parse(Next(), CultureInfo.InvariantCulture); break;
                // Shares one variable with --seconds, so the later flag wins.
                case "--minutes": seconds = 60 * double.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--seed": seed = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--target": target = Next(); break;
                case "--out": output = Next(); break;
                // Adds to the default fixtures directory rather than replacing it.
                case "--corpus": corpus.Add(Next()); break;
                default:
                    Console.Error.WriteLine(Usage);
                    return null;
            }
        }
        var targets = target == "all" ? new[] { "record", "import" } : new[] { target };
        return new Options(seconds, seed, targets, output, corpus.ToArray());
    }

    private static string FindRoot()
    {
        // Climbs from the binary's directory to the nearest one holding the solution file, so the
        // working directory matters only when none is found.
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "MewTap.slnx"))) return d.FullName;
        return Directory.GetCurrentDirectory();
    }
}
