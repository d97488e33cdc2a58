using System.Globalization;
using com.quintel.mewtap;
using Engine.Replay;

namespace Desktop.Replay;

/// <summary>
/// "--replay FILE": plays a recorded session headless, in a scratch folder of its own (the data folder is never
/// touched), and says how it ended: exit code 0 when it ends on the record the recording ended on, 1 when not,
/// 64 when the file does not read.
/// </summary>
internal static class ReplayCommand
{
    public static int Run(string path, TextWriter output, TextWriter errors)
    {
        SessionReplay replay;
        try { replay = GameReplay.Read(path); }
        catch (SessionFileException e)
        {
            errors.WriteLine($"MewTap: {e.Message}");
            return CommandLine.BadValue;
        }
        var scratch = Path.Combine(Path.GetTempPath(), "mewtap-replay", Guid.NewGuid().ToString("N"));
        try
        {
            var end = GameReplay.PlayHeadless(replay, dataDirectory: scratch);
            var seconds = (replay.TotalSteps / 60.0).ToString("0.0", CultureInfo.InvariantCulture);
            output.WriteLine($"Replayed {replay.TotalSteps} steps ({seconds} s of play) from {path}.");
            if (replay.EndRecord == null)
            {
                output.WriteLine("The session keeps no end record to compare with.");
                return ExitCode.Closed;
            }
            var same = end == replay.EndRecord;
            output.WriteLine(same ? "The end record matches the recording's, byte for byte." : "The end record differs from the recording's.");
            return same ? ExitCode.Closed : ExitCode.Error;
        }
        catch (Exception e)
        {
            errors.WriteLine($"MewTap: the replay stopped on an error: {e.Message}");
            return ExitCode.Error;
        }
        finally
        {
            try { Directory.Delete(scratch, recursive: true); }
            catch (IOException) { }
        }
    }
}
