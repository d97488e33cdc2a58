/*
 * Tests the cloud store that keeps its keys in a file in a folder, first alone and then under
 * whole games. Several stores opened on one folder play the part of several devices: writes go to
 * the shared file, and another open store sees them once it synchronises. The last test runs two
 * runtimes with separate data folders over one cloud folder and follows a level from one game's
 * quit to the other's sync prompt.
 */
using com.quintel.mewtap;
using Desktop.Platform;
using Desktop.Services;
using Desktop.Tests.Platform;
using Engine.Core;
using Engine.Platform;

namespace Desktop.Tests.Services;

public class FolderCloudStoreTests
{
    /// <summary>
    /// Opens a store that must be usable at once: the assertion right after Initialize relies on
    /// initialisation finishing before the call returns.
    /// </summary>
    private static FolderCloudStore Ready(string folder, ILog? log = null)
    {
        var store = new FolderCloudStore(folder, log ?? new MemoryLog());
        store.Initialize();
        Assert.True(store.IsInitialized);
        return store;
    }

    [Fact]
    public void Values_survive_a_new_store_and_two_stores_keep_each_others_keys()
    {
        using var dir = new TempDirectory();
        var a = Ready(dir.Path);
        // Both stores are open before either writes, so b has not seen a's key when it saves. Its
        // write must merge with the file's content, or "saveData-key" would be lost.
        var b = Ready(dir.Path);
        a.SetString("saveData-key", "{\"x\":\"é\"}");
        b.SetDouble("lv-key", 19);
        a.SetDouble("nan", double.NaN);

        var again = Ready(dir.Path);
        Assert.Equal("{\"x\":\"é\"}", again.GetString("saveData-key"));
        Assert.Equal(19, again.GetDouble("lv-key"));
        // JSON has no number for NaN; the store must still write a readable file, and the key
        // reads as 0.
        Assert.Equal(0, again.GetDouble("nan"));
        Assert.Equal("", again.GetString("lv-key")); // a number is no text
        Assert.Equal("", again.GetString("missing"));

        again.RemoveKey("saveData-key");
        Assert.Equal("", Ready(dir.Path).GetString("saveData-key"));
        // No temporary file may be left in the folder after the writes.
        Assert.Empty(Directory.GetFiles(dir.Path, "*.tmp"));
    }

    [Fact]
    public void Synchronising_brings_the_other_devices_writes_with_the_outside_change()
    {
        using var dir = new TempDirectory();
        var mine = Ready(dir.Path);
        var other = Ready(dir.Path);
        var changes = new List<(string, IReadOnlyList<string>)>();
        var synced = new List<bool>();
        // The handlers are attached after Ready has initialised the store, so the lists hold just
        // what the Synchronize calls raise.
        mine.ChangedExternally += (r, keys) => changes.Add((r, keys));
        mine.Synchronized += synced.Add;

        other.SetDouble("lv-key", 7);
        other.SetString("date-key", "1");
        Assert.Equal(0, mine.GetDouble("lv-key")); // not before it synchronises
        mine.Synchronize();

        var (reason, changed) = Assert.Single(changes);
        Assert.Equal(FolderCloudStore.OutsideChangeReason, reason);
        // The keys are expected in this order although "lv-key" was written first, so the list
        // does not follow the order of writing.
        Assert.Equal(new[] { "date-key", "lv-key" }, changed);
        Assert.Equal(7, mine.GetDouble("lv-key"));
        // With nothing new in the file, a second pass raises Synchronized again but no further
        // ChangedExternally: one change, two results.
        mine.Synchronize();
        Assert.Single(changes);
        Assert.Equal(new[] { true, true }, synced);
    }

    [Fact]
    public void An_unreadable_store_fails_to_initialise_and_is_never_written_over()
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File(FolderCloudStore.FileName), "{ cut sho");
        var log = new MemoryLog();
        var store = new FolderCloudStore(dir.Path, log);
        var results = new List<bool>();
        store.Initialized += results.Add;

        store.Initialize();
        // A write after the failed start must leave the damaged file as it is, so that its content
        // can still be recovered.
        store.SetString("saveData-key", "x");

        Assert.Equal(new[] { false }, results);
        Assert.False(store.IsInitialized);
        Assert.Equal("{ cut sho", File.ReadAllText(dir.File(FolderCloudStore.FileName)));
        Assert.Contains(log.Errors, l => l.Contains("not usable", StringComparison.Ordinal));
    }

    /// <summary>
    /// An empty setting appends "-cloud" to the data folder, after dropping a trailing slash. An
    /// absolute setting is taken as given, and a relative one starts from the data folder:
    /// "/data/b" with "../a-cloud" gives "/data/a-cloud".
    /// </summary>
    [Theory]
    [InlineData("/home/me/.local/share/MewTap", "", "/home/me/.local/share/MewTap-cloud")]
    [InlineData("/home/me/.local/share/MewTap/", "", "/home/me/.local/share/MewTap-cloud")]
    [InlineData("/data/b", "/data/shared-cloud", "/data/shared-cloud")]
    [InlineData("/data/b", "../a-cloud", "/data/a-cloud")]
    public void The_cloud_folder_is_the_data_folders_sibling_unless_the_setting_names_one(string data, string setting, string expected) =>
        Assert.Equal(expected, DesktopServices.CloudFolder(data, setting));

    [Fact]
    public void Two_data_folders_sharing_a_cloud_folder_offer_the_higher_game_to_the_lower()
    {
        using var root = new TempDirectory();
        var cloud = Path.Combine(root.Path, "cloud");
        var a = Device(Path.Combine(root.Path, "a"), cloud);
        GameManager.instance.GameData.lvIdx = 19;
        // Quitting is what puts level 19 into the cloud file, so it must come before the second
        // game is built.
        a.NotifyQuit();
        Assert.Contains("\"lv-key\":19", File.ReadAllText(Path.Combine(cloud, FolderCloudStore.FileName)));

        var b = Device(Path.Combine(root.Path, "b"), cloud);
        // CloudManager.instance is read after b's scene is built and so answers for b, whose fresh
        // save is below the cloud's level 19. The load window must be open, and b's own quit must
        // not replace the 19 with its lower level.
        Assert.Equal(SyncState.LvLow, CloudManager.instance.GetSyncState());
        Assert.True(CloudManager.instance.cloudLoadWin!.ActiveSelf);
        b.NotifyQuit();
        Assert.Contains("\"lv-key\":19", File.ReadAllText(Path.Combine(cloud, FolderCloudStore.FileName)));
    }

    // One game over its own data folder: its own profile and save, the shared cloud folder.
    private static Runtime Device(string data, string cloud)
    {
        // The headless platform supplies everything except the game services and the cloud store,
        // which are swapped for the folder-based ones.
        var p = PlatformServices.Headless(dataDirectory: data);
        var rt = new Runtime(new PlatformServices
        {
            Clock = p.Clock, Random = p.Random, Log = p.Log, Application = p.Application, KeyValues = p.KeyValues,
            Audio = p.Audio, Format = p.Format, Sprites = p.Sprites, TextMeasurer = p.TextMeasurer, Assets = p.Assets,
            GameServices = new LocalGameServices(data, p.Log), Cloud = new FolderCloudStore(cloud, p.Log),
        }) { SceneBuilder = GameScene.Build };
        rt.BuildScene();
        // One step has to be enough for the start-up comparison with the cloud, since the callers
        // read its result right after this method returns.
        rt.Step(Runtime.StepSeconds);
        return rt;
    }
}
