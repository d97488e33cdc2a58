namespace Bench;

/// <summary>The live heap every ten minutes of an hour of full-load play: a game that keeps something per guest or dish grows.</summary>
public static class HeapRun
{
    public static int Run(string[] args)
    {
        var minutes = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 60;
        using var game = new FullLoadGame();
        Console.Write("Live heap after full collections:");
        for (var m = 0; m <= minutes; m += 10)
        {
            Console.Write($" {m} min {GC.GetTotalMemory(forceFullCollection: true) / 1024.0:0} KB;");
            if (m < minutes) game.Run(600);
        }
        Console.WriteLine();
        return 0;
    }
}
