/*
 * Runs the whole game against an in-memory cloud store and checks when the local record is
 * uploaded, when the cloud copy is offered and when it is refused. Most tests put a local record
 * or a cloud copy in place before Start, because the game compares the two as it starts. CloudGame
 * supplies these steps and counts uploads by their log line. A readable copy at a higher level
 * holds back uploads, while a damaged one is moved to a key with a time suffix, so that uploads
 * can go on.
 */
using com.quintel.mewtap;
using Engine.Routines;

namespace Game.Tests.services;

public class CloudManagerTests
{
    [Fact]
    public void A_new_device_with_a_level_20_copy_offers_it_and_never_overwrites_it()
    {
        using var g = new CloudGame();
        // Kept as text, so the check at the end can show that the stored copy is unchanged to the
        // character.
        var copy = GameDataJson.Write(CloudGame.Copy(lvIdx: 19));
        g.PutCopy(copy, 19);
        g.Start();

        Assert.True(g.Cloud.isInitailized);
        Assert.Equal(SyncState.LvLow, g.Cloud.GetSyncState());
        Assert.Contains("CloudManager : Show Loading Win...", g.Game.Log.Lines);
        Assert.True(g.Offer.ActiveInHierarchy);
        // lvIdx counts from 0 and the shown level from 1, so a copy at lvIdx 19 reads as level 20.
        Assert.Equal("Lv : 20", g.Offer.info_tx.Content.Split('\n')[0]);

        // Losing focus and quitting both upload when the levels allow it; here neither may touch
        // the higher copy.
        g.Game.Runtime.NotifyFocus(false);
        g.Game.Runtime.NotifyQuit();
        Assert.Equal(0, g.Saves);
        Assert.Equal(copy, g.Store.GetString(CloudManager.KEY_SAVEDATA));
        Assert.Equal(19, g.Store.GetDouble(CloudManager.KEY_LV));
        Assert.True(File.Exists(g.Game.MainPath)); // the local record still reaches the disk
        Assert.True(g.Cloud.HasSyncError());
    }

    [Theory]
    [InlineData(4, 4, SyncState.Normal, true)]   // equal levels: the copy is overwritten
    [InlineData(5, 4, SyncState.Normal, true)]
    [InlineData(3, 4, SyncState.LvLow, false)]
    public void The_copy_is_written_only_when_the_local_level_is_not_below_it(int local, int cloud, SyncState state, bool written)
    {
        // Gold tells the records apart, 77 for the local one and 1234 for the copy, and the date
        // "1" survives only if nothing is uploaded. With local 3 against cloud 4 the state is
        // LvLow, the offer is open, no save is counted, and the store still holds level 4 and 1234
        // gold.
        using var g = new CloudGame();
        g.Game.WriteMain(new GameData { lvIdx = local, gold = 77 });
        g.PutCopy(CloudGame.Copy(cloud), "1");
        g.Start();

        Assert.Equal(state, g.Cloud.GetSyncState());
        Assert.Equal(!written, g.Offer.ActiveSelf);
        g.Game.Manager.Save();
        Assert.Equal(written ? 1 : 0, g.Saves);
        Assert.Equal(written ? local : cloud, g.Store.GetDouble(CloudManager.KEY_LV));
        Assert.Equal(written ? 77 : 1234, GameDataJson.Read(g.Store.GetString(CloudManager.KEY_SAVEDATA)).gold);
        Assert.Equal(written, g.Store.GetString(CloudManager.KEY_DATE) != "1");
    }

    [Theory]
    [InlineData("timed save", 0)]
    [InlineData("focus loss", 1)]
    [InlineData("quit", 1)]
    [InlineData("save now", 1)]
    public void The_copy_goes_up_as_the_cloud_page_says_on_leaving_the_game_and_on_save_now_but_not_with_the_timed_saves(string way, int uploads)
    {
        // Equal levels give the Normal state, so an upload is not held back and the count depends
        // on the way of saving alone.
        using var g = new CloudGame();
        g.Game.WriteMain(new GameData { lvIdx = 4 });
        g.PutCopy(CloudGame.Copy(4), "1");
        g.Start();

        switch (way)
        {
            // Runs just past the first timed backup: the local file exists by then, but nothing
            // has gone to the cloud.
            case "timed save": g.Game.Runtime.RunFor(BackupManager.FIRST_BACKUP_SECONDS + 0.5); break;
            case "focus loss": g.Game.Runtime.NotifyFocus(false); break;
            case "quit": g.Game.Runtime.NotifyQuit(); break;
            default:
                StatusBar.instance.optionUI.OnclickCloud();
                StatusBar.instance.optionUI.cloudWin.OnClickSaveNow();
                break;
        }

        // Each of the four ways writes the local file; they differ only in the upload.
        Assert.True(File.Exists(g.Game.MainPath));
        Assert.Equal(uploads, g.Saves);
    }

    [Fact]
    public void Deleting_the_copy_leaves_no_save_data_and_the_next_save_writes_a_new_one()
    {
        using var g = new CloudGame();
        g.PutCopy(CloudGame.Copy(19));
        g.Start();
        Assert.Equal(SyncState.LvLow, g.Cloud.GetSyncState());

        // Deleting removes the record, its level and its date together. With no copy left to
        // compare with, the low local level no longer holds back the next save.
        g.Cloud.Delete();
        Assert.Equal(SyncState.NoSaveData, g.Cloud.GetSyncState());
        Assert.Contains("CloudManager : Can not sync - no saved data", g.Game.Log.Lines);
        Assert.False(g.Store.HasKey(CloudManager.KEY_SAVEDATA) || g.Store.HasKey(CloudManager.KEY_LV) || g.Store.HasKey(CloudManager.KEY_DATE));

        g.Game.Manager.Save();
        Assert.Equal(1, g.Saves);
        Assert.Equal(SyncState.Normal, g.Cloud.GetSyncState());
        // No local record was written before the start, so the upload holds the fresh record at
        // level index 0.
        Assert.Equal(0, GameDataJson.Read(g.Store.GetString(CloudManager.KEY_SAVEDATA)).lvIdx);
    }

    [Fact]
    public void Loading_keeps_the_local_record_aside_writes_the_copy_and_restarts_from_it()
    {
        using var g = new CloudGame();
        g.Game.WriteMain(new GameData { lvIdx = 2, gold = 5 });
        g.PutCopy(CloudGame.Copy(19, gold: 9999));
        g.Start();

        g.Offer.OnClickYes();
        // Saying yes first swaps the window frame for the waiting sheet. The copy is loaded by the
        // end of the next step.
        Assert.True(g.Offer.waitingSheet.ActiveSelf);
        Assert.False(g.Offer.winFrame.ActiveSelf);
        g.Game.Runtime.Step(Engine.Core.Runtime.StepSeconds);
        Assert.Contains("GameData Loaded! (From Cloud)", g.Game.Log.Lines);
        Assert.Equal(19, g.Game.ReadMain().lvIdx);
        // The replaced local record is kept in a file of its own, and Single requires exactly one.
        // It has to hold the old values, level index 2 and 5 gold, while the main file already has
        // the copy's.
        var aside = Directory.GetFiles(g.Game.Dir, SaveManager.FILENAME + SaveManager.BEFORE_CLOUD + "*").Single();
        Assert.Equal((2, 5.0), (GameDataJson.Read(File.ReadAllText(aside)).lvIdx, GameDataJson.Read(File.ReadAllText(aside)).gold));
        // The main file is written before the restart, which comes only after RESTART_DELAY. The
        // new scene can then read the copy from disk like an ordinary save.
        Assert.Equal(0, g.Game.Runtime.RestartCount);

        g.Game.Runtime.RunFor(CloudManager.RESTART_DELAY + 0.1);
        Assert.Equal(1, g.Game.Runtime.RestartCount);
        Assert.Equal((19, 9999.0), (g.Data.lvIdx, g.Data.gold));
        // Local and cloud levels are now equal, so the restarted game has no reason to offer the
        // copy again.
        Assert.Equal(SyncState.Normal, g.Cloud.GetSyncState());
        Assert.False(g.Cloud.cloudLoadWin!.ActiveSelf);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json at all")]
    [InlineData("{\"gameData\":{}}")]
    [InlineData("{\"gameData\":{\"gold\":12,\"catDatas\":[{\"lv\":1}")]
    public void A_copy_damaged_after_it_was_offered_is_refused_kept_aside_and_nothing_changes(string saveData)
    {
        using var g = new CloudGame();
        g.Game.WriteMain(new GameData { lvIdx = 2, gold = 5 });
        g.PutCopy(CloudGame.Copy(19));
        g.Start();
        Assert.True(g.Offer.ActiveSelf);
        // Another device's write, or the disk, spoils the copy while the offer is open.
        g.Store.SetString(CloudManager.KEY_SAVEDATA, saveData);
        var before = g.Data;
        var mainBefore = File.ReadAllText(g.Game.MainPath);

        g.Offer.OnClickYes();
        g.Game.Runtime.RunFor(CloudManager.RESTART_DELAY + 0.5);

        // Same compares references: the refused load must not even have put an equal record in
        // place of the old one.
        Assert.Same(before, g.Data);
        Assert.Equal(mainBefore, File.ReadAllText(g.Game.MainPath));
        Assert.Equal(0, g.Game.Runtime.RestartCount);
        Assert.Equal(new[] { CloudManager.KEY_LOAD_REFUSED }, g.Game.Messages.Bad);
        Assert.False(g.Offer.ActiveSelf);
        Assert.False(g.Cloud.IsLoading);
        // No local record was set aside, because none was replaced.
        Assert.Empty(Directory.GetFiles(g.Game.Dir, "*" + SaveManager.BEFORE_CLOUD + "*"));
        // The copy is kept under another name, out of the uploads' way.
        Assert.Equal(saveData, g.Store.GetString(CloudManager.KEY_SAVEDATA + Aside));
        // Setting the copy aside empties the main key, which counts as no save data, so the next
        // save uploads again.
        Assert.Equal(SyncState.NoSaveData, g.Cloud.GetSyncState());
        g.Game.Manager.Save();
        Assert.Equal(1, g.Saves);
    }

    /// <summary>
    /// The suffix ends in a time, which can be written as a constant because the tests control the
    /// game's clock.
    /// </summary>
    private const string Aside = CloudManager.CORRUPT_SUFFIX + "20260510-120000";

    // What the damaged copy holds: its record text, its level key and its save time.
    public static readonly TheoryData<string, string, double, string> DamagedCopies = new()
    {
        { "not JSON", "\u0000 junk", 99, "638000000000000000" },
        { "hollow record", "{\"gameData\":{}}", 99, "638000000000000000" },
        { "cut short", GameDataJson.Write(CloudGame.Copy(98))[..200], 98, "638000000000000000" },
        { "level key not the record's", GameDataJson.Write(CloudGame.Copy(3)), 99, "638000000000000000" },
        { "level key one above the record's", GameDataJson.Write(CloudGame.Copy(40)), 41, "638000000000000000" },
        { "save time not a time", GameDataJson.Write(CloudGame.Copy(99)), 99, "yesterday" },
    };

    /// <summary>
    /// In each row the level key lies above the local level index 2, so the copy would be offered
    /// if the key alone decided. Some records read well and fail on a mismatch: one at 40 under a
    /// level key of 41 is refused, although they differ by one.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedCopies))]
    public void A_damaged_higher_copy_is_never_offered_but_kept_aside_once_with_a_word_and_uploads_go_on(
        string damage, string saveData, double lv, string date)
    {
        using var g = new CloudGame();
        g.Game.WriteMain(new GameData { lvIdx = 2, gold = 5 });
        g.PutCopy(saveData, lv, date);
        g.Start();

        // The label goes in as the assertion's message, so a failure names the kind of damage.
        Assert.False(g.Offer.ActiveSelf, damage);
        Assert.DoesNotContain("CloudManager : Show Loading Win...", g.Game.Log.Lines);
        Assert.Equal(new[] { CloudManager.KEY_COPY_SET_ASIDE }, g.Game.Messages.Bad);
        Assert.Single(g.Game.Log.Errors, l => l.StartsWith("CloudManager : the cloud copy is damaged (", StringComparison.Ordinal)
                                             && l.EndsWith($"kept aside as {CloudManager.KEY_SAVEDATA}{Aside}, and cloud saving goes on.", StringComparison.Ordinal));
        Assert.Equal((saveData, date), (g.Store.GetString(CloudManager.KEY_SAVEDATA + Aside), g.Store.GetString(CloudManager.KEY_DATE + Aside)));
        // The level is set aside as round-trip text rather than as a number, so it is read back
        // with GetString.
        Assert.Equal(lv.ToString("R", System.Globalization.CultureInfo.InvariantCulture), g.Store.GetString(CloudManager.KEY_LV + Aside));

        // The cloud page says saving goes on, and the next leave uploads this bar.
        StatusBar.instance.optionUI.OnclickCloud();
        Assert.True(StatusBar.instance.optionUI.cloudWin.autoSaveWin.ActiveSelf);
        Assert.False(StatusBar.instance.optionUI.cloudWin.pausedWin.ActiveSelf);
        g.Game.Runtime.NotifyFocus(false);
        Assert.Equal(1, g.Saves);
        // The upload replaces the damaged copy's level with the local one, although that is lower.
        Assert.Equal(2, g.Store.GetDouble(CloudManager.KEY_LV));
        Assert.Equal(5, GameDataJson.Read(g.Store.GetString(CloudManager.KEY_SAVEDATA)).gold);

        // The next start, and every synchronisation after, say nothing more.
        g.Game.Runtime.RequestRestart();
        // The main key now holds the game's own upload, so neither the restart nor the forced
        // synchronisation finds damage. The message list still has its one entry, and the text set
        // aside is not overwritten.
        g.Game.Runtime.RunFor(1.5);
        g.Cloud.SyncForced();
        Assert.Single(g.Game.Messages.Bad);
        Assert.False(g.Offer.ActiveSelf);
        Assert.Equal(saveData, g.Store.GetString(CloudManager.KEY_SAVEDATA + Aside));
    }

    [Fact]
    public void A_store_that_never_initialises_is_tried_five_times_and_nothing_is_written()
    {
        using var g = new CloudGame();
        // Set before Start, because the first attempt to initialise belongs to the start.
        g.Store.CanInitialize = false;
        g.Start();
        // Eight saves are more than the allowed attempts, so the count below shows that further
        // saves do not ask the store again.
        for (var i = 0; i < 8; i++) g.Game.Manager.Save();

        Assert.Equal(CloudManager.MAX_RETRY_INIT, g.Store.InitializeRequests);
        Assert.Equal(SyncState.NotInitialized, g.Cloud.GetSyncState());
        Assert.Equal(0, g.Saves);
        Assert.False(g.Store.HasKey(CloudManager.KEY_SAVEDATA));
        Assert.Contains("CloudManager : Failed initialising keys and values!", g.Game.Log.Lines);
    }

    [Fact]
    public void A_higher_copy_arriving_from_outside_brings_the_offer()
    {
        using var g = new CloudGame();
        g.Start();
        Assert.False(g.Offer.ActiveSelf);

        // Three keys change at once, which the log has to report as 3. Level 9 lies above the
        // fresh local record, so the offer opens without a restart.
        g.Store.ChangeFromOutside("ServerChange", new Dictionary<string, object>
        {
            [CloudManager.KEY_SAVEDATA] = GameDataJson.Write(CloudGame.Copy(9)),
            [CloudManager.KEY_DATE] = "5",
            [CloudManager.KEY_LV] = 9.0,
        });

        Assert.Contains("Reason: ServerChange.", g.Game.Log.Lines);
        Assert.Contains("Changed keys: 3.", g.Game.Log.Lines);
        Assert.True(g.Offer.ActiveSelf);
        // No only closes the window. The copy stays in the store and stays higher, so it is not
        // treated as settled.
        g.Offer.OnClickNo();
        Assert.False(g.Offer.ActiveSelf);
        g.Cloud.SyncForced(); // every synchronisation offers it again while the copy stays higher
        Assert.True(g.Offer.ActiveSelf);
    }

    [Fact]
    public void The_store_heard_by_a_restarted_scene_reaches_only_the_new_manager()
    {
        using var g = new CloudGame();
        g.Start();
        var first = g.Cloud;
        g.Game.Runtime.RequestRestart();
        // Gives the requested restart time to happen, so that g.Cloud is the new scene's manager.
        g.Game.Runtime.RunFor(0.1);
        Assert.NotSame(first, g.Cloud);

        g.Cloud.SyncForced();
        // Single counts over the whole log: a first manager still listening to the store would add
        // the line a second time.
        Assert.Single(g.Game.Log.Lines, l => l == "CloudManager : Successfully synchronised in-memory keys and values.");
    }
}
