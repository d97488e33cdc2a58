/*
 * Starts the game as a separate process with a temporary data home and checks its exit code, its
 * two output streams and the files it leaves. Most cases run without a display, so a command line
 * that wrongly got as far as starting the game would end with a different code. The last theory
 * needs a display: it plays until the cloud store is ready, ends the game with a signal and looks
 * at where the saves went.
 */
using Desktop.Platform;
using Desktop.Tests.Platform;

namespace Desktop.Tests.Host;

/// <summary>The game's command line as a shell runs it: what it prints, what it returns, what it leaves on disk.</summary>
public sealed class CommandLineProcessTests
{
    // {home}: the data home (XDG_DATA_HOME); {work}: the folder the game starts in, which holds a file named "file".
    public static TheoryData<string[], int, string[], string[]> Cases => new()
    {
        { ["--help"], ExitCode.Closed,
            ["Usage: MewTap", "--data-dir DIR", "--record", "--replay FILE", "--help", "--version",
                "Data folder: {home}/MewTap", "XDG_DATA_HOME", "DIR-cloud", "cloudFolder",
                "  0  ", "  1  ", "  2  ", "  3  ", "  4  ", "  64 "], [] },
        { ["-h"], ExitCode.Closed, ["Usage: MewTap"], [] },
        { ["--record", "--help"], ExitCode.Closed, ["Usage: MewTap"], [] },
        { ["--bogus"], CommandLine.BadValue, [], ["unknown option --bogus", "MewTap --help"] },
        { ["--help", "--bogus"], CommandLine.BadValue, [], ["unknown option --bogus"] },
        { ["--data-dir"], CommandLine.BadValue, [], ["--data-dir needs the folder"] },
        { ["--data-dir", "--record"], CommandLine.BadValue, [], ["--data-dir needs the folder"] },
        { ["--data-dir", ""], CommandLine.BadValue, [], ["--data-dir needs the folder"] },
        { ["--data-dir", "file"], CommandLine.BadValue, [], ["--data-dir {work}/file is not a folder"] },
        { ["--data-dir", "file/saves"], CommandLine.BadValue, [], ["--data-dir {work}/file/saves cannot be made"] },
        { ["--data-dir", "/"], CommandLine.BadValue, [], ["--data-dir / is a root"] },
        { ["--data-dir", "saves", "--replay", "a.mtreplay"], CommandLine.BadValue, [], ["do not go together"] },
        { ["--replay", "missing.mtreplay"], CommandLine.BadValue, [], ["missing.mtreplay"] },
    };

    /// <summary>
    /// Without a display a game that did start would stop with its own code, so each code here also says no window
    /// was tried; none of these touches the data folder or leaves anything in the working folder.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_command_line_that_does_not_start_the_game_says_why_and_returns_its_code(string[] args, int code, string[] output, string[] errors)
    {
        // The data home and the working folder both lie in this temporary folder, so the user's
        // own saves are never involved and whatever the game creates can be seen.
        using var home = new TempDirectory();
        var work = Path.Combine(home.Path, "work");
        Directory.CreateDirectory(work);
        File.WriteAllText(Path.Combine(work, "file"), "a file, not a folder");
        // The case table is built before the temporary folder exists, so its paths hold marks that
        // are filled in here: {work}/file becomes the full path of the file made above.
        string Fill(string text) => text.Replace("{home}", home.Path).Replace("{work}", work);

        using var game = GameProcess.Start(home.Path, display: null, args: args, workingDirectory: work);
        Assert.Equal(code, game.WaitForExit());
        foreach (var text in output) Assert.Contains(Fill(text), game.Output);
        foreach (var text in errors) Assert.Contains(Fill(text), game.Errors);
        // An empty list in a case means that the stream must stay silent, not that it goes
        // unchecked: help writes nothing to the errors, and a refusal nothing to the output.
        if (output.Length == 0) Assert.Equal("", game.Output);
        if (errors.Length == 0) Assert.Equal("", game.Errors);
        Assert.False(Directory.Exists(GameProcess.DataOf(home.Path)));
        // The file made above is still the only entry, so a refused folder such as file/saves
        // leaves nothing behind, not even in part.
        Assert.Equal(["file"], Directory.GetFileSystemEntries(work).Select(Path.GetFileName));
    }

    [Fact]
    public void Version_prints_the_version_the_options_page_shows_and_nothing_else()
    {
        using var home = new TempDirectory();
        using var game = GameProcess.Start(home.Path, display: null, args: ["--version"]);
        Assert.Equal(ExitCode.Closed, game.WaitForExit());
        using var data = new TempDirectory();
        // The expected text comes from the same class in this process, so the test needs no change
        // when the version does. It gets a folder of its own, which keeps the check on the game's
        // data home below meaningful.
        Assert.Equal(new DesktopApplication(data.Path).Version, game.Output);
        // In a semantic version a plus sign starts the build metadata, which must not be shown.
        Assert.DoesNotContain("+", game.Output);
        Assert.Equal("", game.Errors);
        Assert.False(Directory.Exists(GameProcess.DataOf(home.Path)));
    }

    [Fact]
    public void A_relative_data_folder_is_made_from_the_working_folder_and_takes_the_lock_in_place_of_the_default()
    {
        using var home = new TempDirectory();
        var work = Path.Combine(home.Path, "work");
        Directory.CreateDirectory(work);
        // No display: the game stops at the display check, after taking its folder's lock.
        using var game = GameProcess.Start(home.Path, display: null, args: ["--data-dir", "a/saves/"], workingDirectory: work);
        Assert.Equal(ExitCode.NoDisplay, game.WaitForExit());
        // The lock is the only entry in the new folder: both levels, a and saves, were made from
        // the working folder, and the run stopped before it saved anything.
        Assert.Equal([DataFolderLock.FileName], Directory.GetFileSystemEntries(Path.Combine(work, "a", "saves")).Select(Path.GetFileName));
        Assert.False(Directory.Exists(GameProcess.DataOf(home.Path)));
    }

    /// <summary>
    /// With no setting the cloud folder is the data folder's name with -cloud added, beside it:
    /// work/saves gives work/saves-cloud. A relative setting counts from the data folder, not from
    /// the working folder: ../shared-cloud from work/saves is work/shared-cloud.
    /// </summary>
    [DisplayTheory]
    [InlineData(null, "saves-cloud")]
    [InlineData("../shared-cloud", "shared-cloud")]
    public void A_data_folder_given_on_the_command_line_holds_the_game_and_the_cloud_folder_follows_it(string? setting, string cloud)
    {
        using var home = new TempDirectory();
        var work = Path.Combine(home.Path, "work");
        var saves = Path.Combine(work, "saves");
        Directory.CreateDirectory(saves);
        // The settings file must be in place before the game starts, since the setting has to be
        // known when the cloud store is opened.
        if (setting != null)
            File.WriteAllText(Path.Combine(saves, DesktopServices.SettingsFileName), $"{{\"{DesktopServices.CloudFolderSetting}\":\"{setting}\"}}");

        using var game = GameProcess.Start(home.Path, Environment.GetEnvironmentVariable("DISPLAY"),
            args: ["--data-dir", "saves"], workingDirectory: work, dataFolder: saves);
        game.WaitUntilPlaying();
        // The copy goes up on quit once the store is ready; a quit in the first frames keeps only the file.
        Assert.True(game.WaitFor(() => game.Log.Contains("CloudManager : Successfully Initialised", StringComparison.Ordinal)), game.Log);
        game.Signal(GameProcess.SigTerm);
        // A termination signal is an ordinary quit: the game saves, copies to the cloud folder and
        // returns the same code as a closed window.
        Assert.Equal(ExitCode.Closed, game.WaitForExit());

        Assert.True(File.Exists(Path.Combine(saves, "data.json")), game.Log);
        Assert.Contains($"data in {saves}", game.Log);
        Assert.Contains($"Cloud store in {Path.Combine(work, cloud)}", game.Log);
        Assert.True(File.Exists(Path.Combine(work, cloud, Desktop.Services.FolderCloudStore.FileName)), game.Log);
        Assert.False(Directory.Exists(GameProcess.DataOf(home.Path)));
        // The default places must stay empty too, or the game would have split its data between
        // two folders.
        Assert.False(Directory.Exists(Path.Combine(home.Path, "MewTap-cloud")));
        Assert.Equal("", game.Errors);
    }
}
