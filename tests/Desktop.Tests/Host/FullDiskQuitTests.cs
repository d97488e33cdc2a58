/*
 * Plays a headless game on real files, makes chosen writes fail while it quits, and checks which
 * files still got their data. FileFaults asks a predicate about each file step, and a flag turns
 * the refusals on just for the part under test, so the files are whole before it and readable
 * after it. The second test does the same to the log alone.
 */
using com.quintel.mewtap;
using Desktop.Platform;
using Desktop.Services;
using Desktop.Tests.Platform;
using Engine.Core;
using Engine.Platform;

namespace Desktop.Tests.Host;

/// <summary>A quit on a disk that refuses writes: every step that fails is contained, the rest still run, the exit is an error.</summary>
public sealed class FullDiskQuitTests
{
    public static TheoryData<string, string[], bool> Refusals => new()
    {
        // the step that fails, the files whose writes the disk refuses (":close" for the close), whether the quit is clean
        { "nothing", [], true },
        { "quit save", ["data.json"], false },
        { "backup fallback", ["data.json", "data_bkup.json"], false },
        { "settings", ["settings.json"], false },
        { "analytics", ["analytics.jsonl"], false },
        { "log write", ["log.txt"], false },
        { "log dispose", ["log.txt:close"], false },
        { "every write", ["*", "*:close"], false },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void No_failure_escapes_the_quit_and_the_steps_after_it_still_run(string step, string[] refused, bool clean)
    {
        using var dir = new TempDirectory();
        var quitting = false;
        bool Refuses(string path, FileStep at)
        {
            var name = Path.GetFileName(path);
            var entry = at == FileStep.Close ? ":close" : "";
            // An entry without :close matches the steps other than the close, the star included,
            // so refusing everything takes both "*" and "*:close". Closing log.txt, for example,
            // is compared with "log.txt:close" and "*:close".
            return quitting && refused.Any(r => r == name + entry || r == "*" + entry);
        }
        using var faults = FileFaults.FailWhere(Refuses);
        var log = new FileLog(dir.Path, echoToConsole: false);
        var settings = new FileKeyValueStore(dir.File(DesktopServices.SettingsFileName), log);
        var runtime = Game(dir.Path, log, settings);
        runtime.RunFor(6);
        // The play must have saved by now: this count is how the checks below tell an old record
        // from the one written at the quit.
        var savedBefore = Read(dir.File(SaveManager.FILENAME)).saveCount;
        // Set after play and before the quit, so finding it in the file shows that the quit wrote
        // the settings.
        settings.SetString("probe", "set in play");

        quitting = true;
        var shutdown = new Shutdown(log) { Runtime = runtime, Settings = settings };
        var result = shutdown.Close();
        quitting = false;

        Assert.True(clean == result, $"{step}: the quit ended {(result ? "clean" : "in an error")}");
        // An end arriving after it (the display lost) finds nothing left to do, and says the same.
        Assert.Equal(clean, shutdown.Close(displayLost: true));
        var record = runtime.Singletons.Get<GameManager>().GameData;
        // The record reached the first file the disk took, and the rest of the quit ran behind it.
        var main = Read(dir.File(SaveManager.FILENAME));
        var backup = Read(dir.File(SaveManager.FILENAME_BKUP));
        var expectMain = !Refused("data.json");
        Assert.Equal(expectMain ? record.saveCount : savedBefore, main.saveCount);
        // With the main file refused the quit's record goes to the backup. With both refused the
        // backup keeps what it had, the save before the main file's: if the main file holds save
        // 3, the backup holds save 2.
        if (!expectMain) Assert.Equal(Refused("data_bkup.json") ? savedBefore - 1 : record.saveCount, backup.saveCount);
        Assert.Equal(!Refused("settings.json"), File.Exists(settings.FilePath) && File.ReadAllText(settings.FilePath).Contains("set in play", StringComparison.Ordinal));
        Assert.Equal(!Refused("analytics.jsonl"), File.ReadAllText(dir.File(FileAnalyticsSender.FileName)).Contains(AnalyticsManager.QUIT_GAME, StringComparison.Ordinal));
        var logged = File.ReadAllText(log.FilePath);
        // A refused close alone does not lose the lines, so the "log dispose" case still expects
        // this one.
        Assert.Equal(!Refused("log.txt"), logged.Contains("OnApplicationQuit", StringComparison.Ordinal));
        // What failed is in the log, when the log still took lines.
        if (!clean && !refused.Any(r => r.StartsWith("log.txt", StringComparison.Ordinal)) && !Refused("log.txt")) Assert.Contains(" ERROR ", logged[logged.IndexOf("OnApplicationQuit", StringComparison.Ordinal)..]);

        // Looks at write entries only: "log.txt:close" does not make log.txt count as refused.
        bool Refused(string name) => refused.Contains(name) || refused.Contains("*");
    }

    [Fact]
    public void A_log_line_the_disk_refused_is_counted_and_said_once_it_takes_lines_again()
    {
        using var dir = new TempDirectory();
        var full = false;
        // Every step on every file fails while the flag is set, closing included.
        using var faults = FileFaults.FailWhere((_, _) => full);
        var echo = new StringWriter();
        var log = new FileLog(dir.Path, echoTo: echo);
        log.Info("before");
        full = true;
        log.Info("lost one");
        log.Error("lost two");
        log.Dispose();
        full = false;
        // The log is used again after Dispose, so a new line has to open the file once more; it
        // also brings out the count of the two lost lines, ahead of itself.
        log.Info("after");
        log.Dispose();

        // The first 24 characters of a line are cut off, leaving the level and the message to
        // compare.
        var lines = File.ReadAllLines(log.FilePath).Select(l => l[24..]).ToArray();
        Assert.Equal(["INFO before", "ERROR 2 lines could not be written to this log before this one", "INFO after"], lines);
        // Two lines were refused, yet the echo reports the trouble once and does not repeat it for
        // each line.
        Assert.Single(echo.ToString().Split('\n'), l => l.StartsWith("Log file unavailable", StringComparison.Ordinal));
    }

    private static GameData Read(string path) => GameDataJson.Read(File.ReadAllText(path));

    private static Runtime Game(string dataDirectory, FileLog log, FileKeyValueStore settings)
    {
        var p = PlatformServices.Headless(1, dataDirectory: dataDirectory);
        var runtime = new Runtime(new PlatformServices
        {
            Clock = p.Clock, Random = p.Random, Log = log, Application = p.Application, KeyValues = settings,
            Audio = p.Audio, Format = p.Format, Sprites = p.Sprites, TextMeasurer = p.TextMeasurer, Assets = p.Assets,
        }) { SceneBuilder = GameScene.Build, CatchErrors = true };
        // The sender is registered before the scene is built, so that the game's analytics go to a
        // file in the test's folder, where the quit event is looked for.
        runtime.Singletons.Set<IAnalyticsSender>(new FileAnalyticsSender(dataDirectory, p.Clock, log));
        runtime.BuildScene();
        runtime.Singletons.Get<GameManager>().GameData.skip_tutorial = true;
        return runtime;
    }
}
