/*
 * Covers moving a record out of the game and into it through the options page, by clipboard or by
 * a file in the data folder. An import first checks the text, then asks the player; a yes keeps
 * the current main file under another name, writes the imported record and restarts the game after
 * CloudManager.RESTART_DELAY. UiGameHost starts the game with a chosen record, and the tests press
 * the page's buttons and answer the question through the Done callback held in Messages.Confirms.
 */
using com.quintel.mewtap;

namespace Game.Tests.core;

public class SaveTransferTests
{
    private static MoreWin Page(UiGameHost g) => g.Options.moreWin;

    private sealed class UiGameHost : IDisposable
    {
        /// <summary>
        /// The record has to be on disk before Start, which loads it; null starts the game without
        /// a main file.
        /// </summary>
        public UiGameHost(GameData? record = null)
        {
            Game = new SpineGame();
            if (record != null) Game.WriteMain(record);
            Game.Start();
        }

        public SpineGame Game { get; }
        /// <summary>
        /// Reached through the static StatusBar instance on each use, so it is valid only once a
        /// game has started, which the constructor sees to.
        /// </summary>
        public OptionUI Options => StatusBar.instance.optionUI!;
        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// Matches the main file's name plus the import marker and whatever follows it; an empty result
    /// means no import has replaced the record.
    /// </summary>
    private static string[] KeptAside(SpineGame g) =>
        Directory.GetFiles(g.Dir, SaveManager.FILENAME + SaveManager.BEFORE_IMPORT + "*");

    [Fact]
    public void Export_puts_the_record_on_the_clipboard_and_in_the_data_folder()
    {
        using var g = new UiGameHost(new GameData { gold = 1234 });
        Page(g).OnClickExport();

        var file = Path.Combine(g.Game.Dir, SaveTransfer.EXPORT_FILE);
        Assert.Equal(1234, GameDataJson.Read(g.Game.App.Clipboard).gold);
        Assert.Equal(g.Game.App.Clipboard, File.ReadAllText(file));
        Assert.Equal(["Options/EXPORT_DONE"], g.Game.Messages.Good);
    }

    [Theory]
    [InlineData("")]
    [InlineData("hello, cat")]
    [InlineData("{}")]
    [InlineData("{\"gold\": \"lots\", \"catDatas\": [], \"stageDatas\": []}")]
    [InlineData("{\"gameData\":")]
    public void Text_that_is_not_a_record_is_refused_with_a_message_and_nothing_changes(string pasted)
    {
        using var g = new UiGameHost(new GameData { gold = 77 });
        // No game time runs in this test, so no timed save can change the file, and any difference
        // would come from the refused import.
        var before = File.ReadAllText(g.Game.MainPath);
        g.Game.App.Clipboard = pasted;

        Page(g).OnClickImportPaste();

        Assert.Equal(["Options/IMPORT_REFUSED"], g.Game.Messages.Bad);
        Assert.Empty(g.Game.Messages.Confirms);
        Assert.Equal(77, g.Game.Data.gold);
        Assert.Equal(before, File.ReadAllText(g.Game.MainPath));
        Assert.Empty(KeptAside(g.Game));
    }

    [Fact]
    public void No_export_file_says_so()
    {
        using var g = new UiGameHost();
        Page(g).OnClickImportFile();
        Assert.Equal(["Options/IMPORT_NO_FILE"], g.Game.Messages.Bad);
        Assert.Empty(g.Game.Messages.Confirms);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_import_keeps_the_record_aside_then_restarts_on_the_imported_one(bool fromFile)
    {
        using var g = new UiGameHost(new GameData { gold = 5 });
        var imported = GameDataJson.Write(new GameData { gold = 4242, cash = 9 });
        // Each source gets the same text, since both buttons must lead to the same question and
        // the same result.
        if (fromFile) File.WriteAllText(Path.Combine(g.Game.Dir, SaveTransfer.EXPORT_FILE), imported);
        else g.Game.App.Clipboard = imported;

        if (fromFile) Page(g).OnClickImportFile(); else Page(g).OnClickImportPaste();
        var (key, done) = Assert.Single(g.Game.Messages.Confirms);
        Assert.Equal("Options/IMPORT_CONFIRM", key);
        // The question alone changes nothing; the import goes on only when the test calls done.
        Assert.Equal(5, g.Game.Data.gold);
        done(true);

        // Before the restart the old record (5) is already in the kept file and the new one (4242)
        // in the main file.
        var kept = Assert.Single(KeptAside(g.Game));
        Assert.Equal(5, GameDataJson.Read(File.ReadAllText(kept)).gold);
        Assert.Equal(4242, g.Game.ReadMain().gold);
        Assert.Equal(["Options/IMPORT_DONE"], g.Game.Messages.Good);

        // The restart builds a new manager, so the old one is held here to prove that it was
        // replaced.
        var manager = g.Game.Manager;
        g.Game.Runtime.RunFor(CloudManager.RESTART_DELAY + 0.1);
        Assert.NotSame(manager, g.Game.Manager);
        Assert.Equal((4242d, 9), (g.Game.Data.gold, g.Game.Data.cash));
    }

    [Fact]
    public void A_no_to_the_question_changes_nothing()
    {
        using var g = new UiGameHost(new GameData { gold = 5 });
        g.Game.App.Clipboard = GameDataJson.Write(new GameData { gold = 4242 });
        Page(g).OnClickImportPaste();
        g.Game.Messages.Confirms.Single().Done(false);
        // Waits as long as a real import needs to restart, so an import begun in spite of the no
        // would show.
        g.Game.Runtime.RunFor(CloudManager.RESTART_DELAY + 0.1);
        Assert.Equal(5, g.Game.Data.gold);
        Assert.Empty(KeptAside(g.Game));
    }
}
