/*
 * Times two things in each round, building the save text alone and then a whole save to disk, and
 * prints a summary of both series. The saves go to a temporary directory with a unique name, which
 * is deleted at the end even if a save throws.
 */
using System.Diagnostics;
using com.quintel.mewtap;

namespace Bench;

/// <summary>Whole saves of the large record to disk, timed one by one (the flush to disk varies a lot).</summary>
public static class SaveTimer
{
    public static int Run(string[] args)
    {
        var count = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 200;
        var directory = Path.Combine(Path.GetTempPath(), "mewtap-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(directory);
        try
        {
            var saves = new SaveManager(new RecordHolder(LargeRecord.Make()), directory, new QuietLog(),
                new Engine.Platform.ManualClock(new DateTime(2026, 5, 10, 12, 0, 0, DateTimeKind.Local)));
            // Untimed saves, so the code is compiled and a save file already exists when timing
            // starts.
            for (var i = 0; i < 10; i++) saves.Save();
            var text = new double[count];
            var whole = new double[count];
            var clock = new Stopwatch();
            for (var i = 0; i < count; i++)
            {
                clock.Restart();
                saves.GetSaveDataString();
                text[i] = clock.Elapsed.TotalMilliseconds;
                // Restarted, so the whole save does not include the text built just above.
                clock.Restart();
                saves.Save();
                whole[i] = clock.Elapsed.TotalMilliseconds;
            }
            var size = new FileInfo(Path.Combine(directory, SaveManager.FILENAME)).Length;
            Console.WriteLine($"Save of the large record ({size / 1024.0:0.0} KB), {count} times:");
            Console.WriteLine("  text only: " + Stats.Summary(text, "ms", 1));
            Console.WriteLine("  whole save with flush and rename: " + Stats.Summary(whole, "ms", 1));
        }
        finally
        {
            // A failed delete is ignored, so it can't hide the results or replace an exception
            // already on its way.
            try { Directory.Delete(directory, recursive: true); }
            catch (IOException) { }
        }
        return 0;
    }
}
