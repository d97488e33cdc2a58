/*
 * Exercises SaveManager through a started SpineGame: deleting, loading cloud text, saving
 * non-finite numbers and cleaning up temporary files. Expectations are checked against the files
 * on disk, the running record and the log. A separate class checks the directory flush by itself.
 */
using Engine.Platform;
using System.Text.Json;
using com.quintel.mewtap;

namespace Game.Tests.core;

public class SaveManagerTests
{
    [Fact]
    public void Delete_then_save_writes_a_new_record()
    {
        // Save takes count 1 and Save_bkup count 2, so the save after Delete takes 3. Comparing
        // the whole text also shows that the gold and the finished scenario are gone.
        using var g = new SpineGame().Start();
        g.Data.gold = 99;
        g.Data.scenarioDone.Add(3);
        g.Manager.Save();
        g.Manager.SaveMgr.Save_bkup();

        g.Manager.SaveMgr.Delete();
        Assert.False(File.Exists(g.BackupPath));
        Assert.False(File.Exists(g.MainPath));
        Assert.Contains("GameData Deleted.", g.Log.Lines);

        g.Manager.SaveMgr.Save();
        // A new record, but its count goes on: an older copy elsewhere must not pass for newer.
        Assert.Equal(GameDataJson.Write(new GameData { saveCount = 3 }), File.ReadAllText(g.MainPath));
    }

    [Fact]
    public void Cloud_text_that_cannot_be_read_leaves_the_record_and_goes_to_the_caller()
    {
        using var g = new SpineGame().Start();
        var before = g.Data;
        before.gold = 10;

        // The text breaks off after the colon. The running record must be the same object
        // afterwards, so parsing has to succeed before anything is replaced.
        Assert.ThrowsAny<JsonException>(() => g.Manager.SaveMgr.LoadFromCloud("{\"gameData\":"));
        Assert.Same(before, g.Data);
        Assert.False(g.Log.Contains("(From Cloud)"));

        g.Manager.SaveMgr.LoadFromCloud(GameDataJson.Write(new GameData { gold = 55 }));
        Assert.Equal(55, g.Data.gold);
        Assert.Contains("GameData Loaded! (From Cloud)", g.Log.Lines);
    }

    [Fact]
    public void Saving_a_non_finite_gold_writes_a_finite_document_and_play_goes_on()
    {
        using var g = new SpineGame().Start();
        // NaN is written as 0 and positive infinity as double.MaxValue, with one logged error for
        // each field.
        g.Data.gold = double.NaN;
        g.Data.exp = double.PositiveInfinity;
        g.Manager.Save();

        var back = g.ReadMain();
        Assert.Equal(0, back.gold);
        Assert.Equal(double.MaxValue, back.exp);
        Assert.Contains("GameData Saved.", g.Log.Lines);
        Assert.Equal(2, g.Log.Errors.Count(l => l.StartsWith("GameData: ", StringComparison.Ordinal)));
        Assert.True(double.IsNaN(g.Data.gold)); // the record itself is left as it is
        g.Runtime.RunFor(6);
        Assert.Equal(0, GameDataJson.Read(File.ReadAllText(g.BackupPath)).gold);
    }

    [Fact]
    public void A_save_leaves_no_temporary_file_behind()
    {
        using var g = new SpineGame().Start();
        g.Manager.Save();
        g.Manager.SaveMgr.Save_bkup();
        // Sorted because GetFiles promises no order; by ordinal value '.' comes before '_'.
        Assert.Equal(new[] { "data.json", "data_bkup.json" }, Directory.GetFiles(g.Dir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }
}

public class DirectorySyncTests
{
    [Fact]
    public void On_Linux_the_data_directory_is_flushed_after_a_rename()
    {
        using var g = new SpineGame();
        // A rename survives a power cut only once its directory is flushed. Elsewhere than on
        // Linux both calls return false, and a missing folder gives false instead of an exception.
        Assert.Equal(OperatingSystem.IsLinux(), DirectorySync.IsAvailable);
        Assert.Equal(OperatingSystem.IsLinux(), DirectorySync.Flush(g.Dir));
        Assert.False(DirectorySync.Flush(Path.Combine(g.Dir, "no-such-folder")));
    }
}
