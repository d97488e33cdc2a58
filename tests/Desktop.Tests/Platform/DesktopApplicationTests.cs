/*
 * Exercises the application object: how it opens links, what version it reports, where its data
 * folder is and how quitting is flagged. A launcher passed to the constructor takes the place of
 * starting a process, so the link tests either inspect the ProcessStartInfo it received or make it
 * throw. The MemoryLog then shows whether a refusal or a failure was reported.
 */
using System.Diagnostics;
using Desktop.Platform;
using Engine.Platform;

namespace Desktop.Tests.Platform;

public sealed class DesktopApplicationTests
{
    [Theory]
    [InlineData("https://example.org/page?a=1&b=2", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("example.org", false)]
    [InlineData("https://exa mple.org/\n-x", false)]
    [InlineData("", false)]
    public void Opens_only_web_links_and_passes_them_as_one_argument(string url, bool opened)
    {
        using var dir = new TempDirectory();
        var launched = new List<ProcessStartInfo>();
        var log = new MemoryLog();
        var app = new DesktopApplication(dir.Path, log, info => { launched.Add(info); return true; });
        app.OpenLink(url);
        if (!opened)
        {
            Assert.Empty(launched);
            // A refused link is not silent: it starts nothing and leaves exactly one error.
            Assert.Single(log.Errors);
            return;
        }
        var info = Assert.Single(launched);
        Assert.False(info.UseShellExecute);
        // The & in the first row must survive: the list holds the whole URL as a single element,
        // and with UseShellExecute off no shell gets to split it.
        Assert.Equal(new[] { url }, info.ArgumentList);
        Assert.Equal(OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open", info.FileName);
    }

    [Theory]
    [InlineData("README.md#balance", true)]
    [InlineData("NOTES.md", false)]
    [InlineData("../README.md", false)]
    public void A_document_of_the_game_opens_as_a_local_file_beside_the_program(string link, bool opened)
    {
        using var dir = new TempDirectory();
        using var docs = new TempDirectory();
        File.WriteAllText(Path.Combine(docs.Path, "README.md"), "# Game");
        var launched = new List<ProcessStartInfo>();
        var log = new MemoryLog();
        var app = new DesktopApplication(dir.Path, log, info => { launched.Add(info); return true; }, docs.Path);
        app.OpenLink(link);
        if (!opened)
        {
            Assert.Empty(launched);
            Assert.Single(log.Errors);
            return;
        }
        // The argument is an absolute file URI, so README.md#balance comes apart into the path of
        // README.md in the docs folder and the fragment #balance.
        var uri = new Uri(Assert.Single(Assert.Single(launched).ArgumentList));
        Assert.True(uri.IsFile);
        Assert.Equal(Path.Combine(docs.Path, "README.md"), uri.LocalPath);
        Assert.Equal("#balance", uri.Fragment);
    }

    [Fact]
    public void A_launcher_that_fails_is_logged_not_thrown()
    {
        using var dir = new TempDirectory();
        var log = new MemoryLog();
        // Process.Start throws this exception when the program cannot be found; OpenLink must turn
        // it into false and one logged error.
        var app = new DesktopApplication(dir.Path, log, _ => throw new System.ComponentModel.Win32Exception("no xdg-open"));
        Assert.False(app.OpenLink("https://example.org"));
        Assert.Single(log.Errors, e => e.Contains("no xdg-open"));
    }

    /// <summary>
    /// Only the part from the plus sign on goes; a pre-release tag stays, so
    /// 2.0.0-beta.1+sha.5114f85 gives 2.0.0-beta.1.
    /// </summary>
    [Theory]
    [InlineData("1.2.3+abcdef0", "1.2.3")]
    [InlineData("0.1.0", "0.1.0")]
    [InlineData("2.0.0-beta.1+sha.5114f85", "2.0.0-beta.1")]
    public void Version_drops_the_build_metadata(string informational, string expected) =>
        Assert.Equal(expected, DesktopApplication.StripBuildMetadata(informational));

    [Fact]
    public void Version_comes_from_the_assembly_without_a_hash()
    {
        using var dir = new TempDirectory();
        var app = new DesktopApplication(dir.Path);
        Assert.Matches(@"^\d+\.\d+\.\d+[^+]*$", app.Version);
    }

    [Fact]
    public void Creates_a_missing_data_directory_and_quit_sets_the_flag()
    {
        using var dir = new TempDirectory();
        var nested = Path.Combine(dir.Path, "a", "MewTap");
        // The constructor makes the folder, along with its missing parent.
        var app = new DesktopApplication(nested);
        Assert.True(Directory.Exists(nested));
        Assert.False(app.QuitRequested);
        app.Quit();
        Assert.True(app.QuitRequested);
    }

    [Fact]
    public void The_default_data_directory_is_the_local_application_data_folder()
    {
        var expected = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "MewTap");
        Assert.Equal(expected, DesktopApplication.DefaultDataDirectory());
        // On Linux .NET takes this folder from XDG_DATA_HOME when that is set, so the literal path
        // is checked only when the variable is unset or empty.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_DATA_HOME") is null or "")
            Assert.EndsWith(Path.Combine(".local", "share", "MewTap"), expected);
    }
}
