/*
 * Checks which save file a starting game loads, main or backup, and when it writes them again.
 * Each test puts files into the folder of a SpineGame before Start or Build, because the record is
 * read there, then moves game time on with Runtime.RunFor and looks at the log, the messages and
 * the files. An unreadable main file is renamed and the backup is tried; with neither readable, a
 * fresh record runs. The timed saves write the backup first and the main file second, and both
 * raise the same saveCount.
 */
using com.quintel.mewtap;

namespace Game.Tests.core;

/// <summary>Start-up load order, recovery from the backup and the automatic backup.</summary>
public class SaveRecoveryTests
{
    /// <summary>
    /// Must match the logged line to the letter, spelling included, because IndexOf below looks for
    /// a whole line.
    /// </summary>
    private const string Missing = "Unable to read the save data, file dose not exist.";

    [Fact]
    public void Clean_start_logs_the_missing_main_once_then_writes_both_files_after_five_seconds_and_every_two_minutes()
    {
        using var g = new SpineGame().Start();

        Assert.Equal(1, g.Log.Count(Missing));
        Assert.Contains(g.Dir, g.Log.Lines);
        // IndexOf gives -1 for an absent line, which would pass as "earlier", so the two checks
        // above must come first.
        Assert.True(g.Log.Lines.IndexOf(g.Dir) < g.Log.Lines.IndexOf(Missing));
        Assert.False(g.Log.Contains("GameData Loaded!"));
        Assert.Equal(0, g.Data.gold);
        Assert.Equal(0, g.Data.lvIdx);
        Assert.Equal(50, g.Data.catDatas.Length);
        // The roster owns the first cat from the start; every other cat of a new record is locked.
        Assert.False(g.Data.catDatas[0].isLocked);
        Assert.All(g.Data.catDatas.Skip(1), c => Assert.True(c.isLocked));
        Assert.False(g.Manager.SaveMgr.isRecoverdFromBackup);

        // 4.9 and then 5.1 seconds of game time enclose the first timed save at five seconds.
        g.Runtime.RunFor(4.9);
        Assert.False(File.Exists(g.BackupPath));
        g.Runtime.RunFor(0.2);
        Assert.Equal(1, g.Log.Count("Backup GameData Saved."));
        Assert.Equal(1, g.Log.Count("GameData Saved."));
        Assert.True(g.Log.Lines.IndexOf("Backup GameData Saved.") < g.Log.Lines.IndexOf("GameData Saved."));
        // Both hold the running record, with the version the check at start noted; the main file, written
        // last, has the higher count.
        Assert.Equal(GameDataJson.Write(g.Data), File.ReadAllText(g.MainPath));
        var backup = GameDataJson.Read(File.ReadAllText(g.BackupPath));
        Assert.Equal(g.App.Version, backup.ver);
        // One counter serves both files: the backup takes 1 and the main file 2, so the next pair
        // takes 3 and 4, which is the 4 expected at the end.
        Assert.Equal(1, backup.saveCount);
        Assert.Equal(2, g.ReadMain().saveCount);

        // The clock stands at 5.1, so this runs to 124.9, just short of 5 + 120; the 0.2 after it
        // crosses that point.
        g.Runtime.RunFor(119.8);
        Assert.Equal(1, g.Log.Count("GameData Saved."));
        g.Runtime.RunFor(0.2);
        Assert.Equal(2, g.Log.Count("Backup GameData Saved."));
        Assert.Equal(2, g.Log.Count("GameData Saved."));
        Assert.Equal(4, g.ReadMain().saveCount);
        Assert.Empty(g.Messages.Good);
        Assert.Empty(g.Messages.Bad);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"gameData\":{\"gold\":12")]
    [InlineData("{\"gameData\":null}")]
    [InlineData("\u0000\u0001 binary junk")]
    public void A_missing_or_unreadable_main_file_recovers_the_backup_and_tells_the_player_once_after_a_second(string? main)
    {
        using var g = new SpineGame();
        // Null leaves the folder without a main file; the other rows write one that is empty, cut
        // off, valid JSON with a null record, or no JSON.
        if (main != null) g.WriteMain(main);
        g.WriteBackup(new GameData { gold = 777, lvIdx = 4 });
        g.Start();

        Assert.Equal(777, g.Data.gold);
        Assert.Equal(4, g.Data.lvIdx);
        Assert.Equal(1, g.Log.Count("GameData Loaded! FromBkup? = True"));
        Assert.True(g.Manager.SaveMgr.isRecoverdFromBackup);
        // The two causes are logged differently: an absent file gives the plain missing line, a
        // present but unreadable one gives an error.
        if (main == null) Assert.Equal(1, g.Log.Count(Missing));
        else Assert.Contains(g.Log.Errors, l => l.StartsWith("GameData Load Failed : ", StringComparison.Ordinal));

        g.Runtime.RunFor(0.9);
        Assert.Empty(g.Messages.Good);
        g.Runtime.RunFor(0.2);
        Assert.Equal(new[] { BackupManager.KEY_RECOVERED }, g.Messages.Good);
        // The message has one argument, the backup's last write time to the minute. The comparison
        // holds only while the backup is not rewritten, and at 1.1 seconds the first timed save is
        // still to come.
        Assert.Equal(File.GetLastWriteTime(g.BackupPath).ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture),
            Assert.Single(Assert.Single(g.Messages.Args)));
        // Telling the player clears the flag, so the ten seconds that follow, timed save included,
        // bring no second message.
        Assert.False(g.Manager.SaveMgr.isRecoverdFromBackup);
        g.Runtime.RunFor(10);
        Assert.Single(g.Messages.Good);
    }

    [Fact]
    public void An_unreadable_file_is_moved_aside_before_any_save_can_overwrite_it()
    {
        using var g = new SpineGame();
        // The text breaks off after a readable gold of 1000, so a partly read record would show up
        // in the gold checks below.
        const string damaged = "{\"gameData\":{\"gold\":1e3,";
        g.WriteMain(damaged);
        g.WriteBackup("also damaged");
        g.Start();

        Assert.False(File.Exists(g.MainPath));
        Assert.False(File.Exists(g.BackupPath));
        // Ordinal order puts '.' before '_', so aside[0] is the main file and aside[1] the backup.
        var aside = Directory.GetFiles(g.Dir, "*.corrupt-*").Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(new[] { "data.json.corrupt-20260510-120000", "data_bkup.json.corrupt-20260510-120000" }, aside);
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(g.Dir, aside[0])));
        Assert.Contains(g.Log.Errors, l => l.Contains("data.json.corrupt-20260510-120000"));

        // Nothing was recovered, so the player is not told so; the fresh record is saved over nothing.
        Assert.Equal(0, g.Data.gold);
        Assert.False(g.Manager.SaveMgr.isRecoverdFromBackup);
        // Six seconds take in the first timed save, and Save adds another; neither may touch the
        // file set aside.
        g.Runtime.RunFor(6);
        Assert.Empty(g.Messages.Good);
        g.Manager.Save();
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(g.Dir, aside[0])));
        // What is saved is the running record (the bar has earned a little by now), not the damaged one.
        Assert.Equal(g.Data.gold, g.ReadMain().gold);
        Assert.True(g.ReadMain().gold < 1e3);
    }

    [Fact]
    public void A_second_damaged_file_in_the_same_second_gets_its_own_name()
    {
        using var g = new SpineGame();
        // The name the damaged file would get is already taken, so it must fall back to the suffix
        // -1 and leave the older file intact.
        File.WriteAllText(g.MainPath + ".corrupt-20260510-120000", "older");
        g.WriteMain("newer junk");
        g.Start();
        Assert.Equal("older", File.ReadAllText(g.MainPath + ".corrupt-20260510-120000"));
        Assert.Equal("newer junk", File.ReadAllText(g.MainPath + ".corrupt-20260510-120000-1"));
    }

    [Fact]
    public void A_newer_main_file_wins_and_the_backup_is_not_touched()
    {
        using var g = new SpineGame();
        g.WriteMain(new GameData { gold = 5, saveCount = 2 });
        g.WriteBackup(new GameData { gold = 9, saveCount = 1 });
        var backup = File.ReadAllText(g.BackupPath);
        g.Start();
        Assert.Equal(5, g.Data.gold);
        Assert.Equal(1, g.Log.Count("GameData Loaded! FromBkup? = False"));
        Assert.False(g.Log.Contains(Missing));
        // Two seconds lie after the moment a recovery message would appear and before the first
        // timed save, so an unchanged backup is due to the load alone.
        g.Runtime.RunFor(2);
        Assert.Empty(g.Messages.Good);
        Assert.Equal(backup, File.ReadAllText(g.BackupPath));
    }

    [Fact]
    public void Old_documents_load_with_defaults_for_missing_keys_and_keep_their_list_lengths()
    {
        using var g = new SpineGame();
        // Sixty cats are more than the 50 of a new record, so cutting the list to the default
        // length would be noticed. The last one has level 59 % 5 = 4.
        var cats = string.Join(",", Enumerable.Range(0, 60).Select(i => $"{{\"lv\":{i % 5},\"isLocked\":false}}"));
        g.WriteMain("{\"gameData\":{\"gold\":3.5,\"catDatas\":[" + cats + "],\"someOldField\":{\"x\":[1]},\"stageDatas\":[{}]}}");
        g.Build();
        // As read; the floors grow the stage list once they start.
        Assert.Single(g.Data.stageDatas);
        g.Runtime.Step(Engine.Core.Runtime.StepSeconds);

        // The document has no piggybankIdx, no boosterDatas and no isNew; the values checked here
        // come from the defaults, while the unknown someOldField is passed over.
        Assert.Equal(-1, g.Data.piggybankIdx);
        Assert.Equal(60, g.Data.catDatas.Length);
        Assert.Equal(4, g.Data.catDatas[59].lv);
        Assert.True(g.Data.catDatas[59].isNew);
        Assert.Equal(GameData.STAGE_COUNT, g.Data.stageDatas.Length);
        Assert.Equal(2, g.Data.boosterDatas.Length);
        g.Manager.Save();
        Assert.Equal(60, g.ReadMain().catDatas.Length);
    }
}
