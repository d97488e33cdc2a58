using System.Text;
using com.quintel.mewtap;
using Desktop.Art;
using Desktop.Audio;
using Desktop.Platform;
using Desktop.Rendering;
using Desktop.Services;
using Engine.Core;
using Engine.Platform;

namespace Desktop.Tests.Platform;

/// <summary>
/// Every file the game and the host read or write, each with every hostile thing in its place: the read comes back
/// (a pipe never holds it), refuses what is not a file or is past the kind's cap, and no write reaches past a link.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class HostileFileTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>The file kinds, by their name in the data folder, with the cap their reader holds to.</summary>
    private static readonly (string Kind, long Cap)[] Kinds =
    [
        (DesktopServices.SettingsFileName, FileKeyValueStore.MaxBytes),
        (FolderCloudStore.FileName, FolderCloudStore.MaxBytes),
        (LocalGameServices.ProfileFileName, LocalGameServices.MaxProfileBytes),
        (LocalGameServices.BoardFileName, LocalGameServices.MaxBoardBytes),
        (SaveTransfer.EXPORT_FILE, SaveManager.MAX_DOCUMENT_BYTES),
        ("art cache", AtlasCache.MaxFileBytes),
        ("icon cache", WindowIcon.CacheBytes),
        ("sound cache", SoundCache.MaxClipBytes),
        ("log.txt", 0),
        (FileAnalyticsSender.FileName, 0),
        (DataFolderLock.FileName, 0),
    ];

    public static IEnumerable<object[]> Cases() =>
        from k in Kinds from h in HostileEntry.Makeable() select new object[] { k.Kind, h };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_hostile_entry_is_refused_promptly_and_nothing_is_written_through_it(string kind, Hostile hostile)
    {
        using var dir = new TempDirectory();
        var data = dir.File("data");
        var cloud = dir.File("data-cloud");
        Directory.CreateDirectory(data);
        var path = kind switch
        {
            "art cache" => AtlasCache.PathFor(Path.Combine(data, AtlasCache.FolderName), "k"),
            "icon cache" => AtlasCache.IconPath(Path.Combine(data, AtlasCache.FolderName)),
            "sound cache" => Path.Combine(data, "audio", "clip.wav"),
            FolderCloudStore.FileName => Path.Combine(cloud, kind),
            _ => Path.Combine(data, kind),
        };
        var cap = Kinds.Single(k => k.Kind == kind).Cap;
        var planted = HostileEntry.Plant(hostile, path, dir.File("outside"), cap);
        var before = FileProbe.EntryOf(path);
        var log = new MemoryLog();
        try
        {
            // A read that waited on the pipe would never come back: the harness gives up instead of hanging.
            await Task.Run(() => Exercise(kind, hostile, path, data, cloud, before, log)).WaitAsync(Patience);
            planted.AssertOutsideUntouched();
            if (hostile == Hostile.Oversize && cap > 0)
                Assert.Contains(log.Lines, l => l.Contains($"past the {cap} bytes", StringComparison.Ordinal));
        }
        finally
        {
            planted.Restore();
        }
    }

    private static void Exercise(string kind, Hostile hostile, string path, string data, string cloud, FileKind before, MemoryLog log)
    {
        // Only a link to nothing reads as no file at all: the game then makes its own in the link's place.
        var nothingThere = hostile == Hostile.DanglingLink;
        switch (kind)
        {
            case DesktopServices.SettingsFileName:
            {
                var store = new FileKeyValueStore(path, log);
                Assert.False(store.HasKey("language"));
                store.SetString("language", "ko");
                store.Save();
                // Whatever stood there was kept aside (or was nothing); the settings start afresh in a file of their own.
                Assert.Equal(FileKind.Regular, FileProbe.EntryOf(path));
                Assert.Equal("ko", new FileKeyValueStore(path, new MemoryLog()).GetString("language"));
                break;
            }
            case FolderCloudStore.FileName:
            {
                var store = new FolderCloudStore(cloud, log);
                store.Initialize();
                store.SetString("k", "v");
                Assert.Equal(nothingThere, store.IsInitialized);
                // A store that cannot be read is never written over.
                Assert.Equal(nothingThere ? FileKind.Regular : before, FileProbe.EntryOf(path));
                break;
            }
            case LocalGameServices.ProfileFileName:
            {
                var ok = false;
                new LocalGameServices(data, log).Authenticate((success, message) =>
                {
                    ok = success;
                    if (!ok) log.Error(message);
                });
                Assert.Equal(nothingThere, ok);
                Assert.Equal(nothingThere ? FileKind.Regular : before, FileProbe.EntryOf(path));
                break;
            }
            case LocalGameServices.BoardFileName:
            {
                var services = new LocalGameServices(data, log);
                services.Authenticate((_, _) => { });
                var ok = false;
                var why = "";
                services.ReportScore("RICH", 100, (success, message) => (ok, why) = (success, message));
                Assert.Equal(nothingThere, ok);
                if (!ok) log.Error(why);
                Assert.Equal(nothingThere ? FileKind.Regular : before, FileProbe.EntryOf(path));
                break;
            }
            case SaveTransfer.EXPORT_FILE:
            {
                var runtime = new Runtime(PlatformServices.Headless(1, dataDirectory: data));
                var text = SaveTransfer.ReadExportFile(runtime);
                // A link to a file is read as that file (never written through); the import's own check refuses it.
                if (hostile == Hostile.LinkOutOfFolder) Assert.NotNull(SaveTransfer.Refusal(text));
                else Assert.Null(text);
                foreach (var line in ((MemoryLog)runtime.Log).Lines) log.Info(line);
                Assert.Equal(before, FileProbe.EntryOf(path));
                break;
            }
            case "art cache":
                Assert.Null(AtlasCache.TryLoad(Path.GetDirectoryName(path)!, "k", log));
                break;
            case "icon cache":
            {
                // What stands there is not read as the icon: it is drawn, and kept in a file of its own where it can be.
                var icon = AtlasCache.LoadIcon(ArtLibrary.WithGameArt(), Path.GetDirectoryName(path)!, log);
                Assert.True(icon.Drawn);
                Assert.Equal(WindowIcon.CacheBytes, icon.Pixels!.Length);
                break;
            }
            case "sound cache":
            {
                Assert.False(WavReader.TryRead(path, out _, out _));
                // The cache says nothing of a clip it cannot use; the layer's refusal is what it went by.
                if (Record.Exception(() => SafeFile.ReadBytes(path, SoundCache.MaxClipBytes)) is { } refusal) log.Info(refusal.Message);
                var written = Record.Exception(() => WavWriter.Write(path, [0.5f, -0.5f], 44100));
                if (hostile == Hostile.Directory) Assert.IsType<NotAFileException>(written);
                else
                {
                    Assert.Null(written);
                    Assert.True(WavReader.TryRead(path, out var samples, out _));
                    Assert.Equal(2, samples.Length);
                }
                break;
            }
            case "log.txt":
            {
                using (var fileLog = new FileLog(data, echoToConsole: false)) fileLog.Info("a fresh line");
                AssertAppendedAfresh(path, hostile, "a fresh line");
                break;
            }
            case FileAnalyticsSender.FileName:
                new FileAnalyticsSender(data, log: log).Send("fresh_event", new Dictionary<string, object>());
                AssertAppendedAfresh(path, hostile, "fresh_event");
                break;
            case DataFolderLock.FileName:
            {
                var outcome = DataFolderLock.TryAcquire(data, out var held, out var reason);
                using (held)
                {
                    var expected = hostile switch
                    {
                        Hostile.Oversize => DataFolderLock.Outcome.Acquired,
                        Hostile.NoPermission => DataFolderLock.Outcome.Unavailable,
                        _ => DataFolderLock.Outcome.NotAFile,
                    };
                    Assert.Equal(expected, outcome);
                    if (outcome == DataFolderLock.Outcome.NotAFile)
                    {
                        Assert.Contains("not a file", reason);
                        Assert.Equal(before, FileProbe.EntryOf(path));
                    }
                }
                break;
            }
            default:
                throw new ArgumentException(kind);
        }
    }

    // An append-only file never goes through what stands in its place: that is renamed away and a new file begun.
    private static void AssertAppendedAfresh(string path, Hostile hostile, string line)
    {
        if (hostile == Hostile.NoPermission) return; // not ours to write: the game goes on without it
        Assert.Equal(FileKind.Regular, FileProbe.EntryOf(path));
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        stream.Seek(Math.Max(0, stream.Length - 4096), SeekOrigin.Begin);
        Assert.Contains(line, new StreamReader(stream).ReadToEnd());
        var movedAway = Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".moved-*");
        Assert.Equal(hostile == Hostile.Oversize ? 0 : 1, movedAway.Length);
    }
}
