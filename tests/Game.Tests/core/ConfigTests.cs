/*
 * Exercises the settings from three sides: the values a started game exposes through
 * Config.instance, the errors Config.Parse raises for malformed text, and the folder limits of the
 * asset reader. The first test needs a whole game because it also restarts the scene. The other
 * two call the parser and FolderAssetSource directly, with no game running.
 */
using com.quintel.mewtap;
using Engine.Platform;

namespace Game.Tests.core;

public class ConfigTests
{
    [Fact]
    public void The_settings_file_loads_and_test_mode_starts_off_and_lasts_through_a_scene_restart()
    {
        using var g = new SpineGame().Start();
        var config = Config.instance;
        Assert.False(config.IS_TEST_MODE);
        // Every link goes somewhere real (a web address or the game's own README) or is empty and hidden.
        foreach (var url in new[] { config.RATE_URL, config.URL_YOUTUBE, config.URL_BLOG, config.MORE_GAMES })
            Assert.True(url == "" || Utility.IsDocument(url) || (Uri.TryCreate(url, UriKind.Absolute, out var u) && u.Scheme == "https"), url);
        // A document link is split at its first '#': the left part is read from the repository
        // root, and the right part must equal a heading reduced to a slug, so "## How to play"
        // answers to "how-to-play".
        foreach (var doc in new[] { config.RATE_URL, config.URL_BLOG }.Where(Utility.IsDocument))
        {
            var section = doc[(doc.IndexOf('#') + 1)..];
            var headings = File.ReadAllLines(Path.Combine(RepoPaths.Root, doc[..doc.IndexOf('#')]))
                .Where(l => l.StartsWith('#')).Select(l => l.TrimStart('#').Trim().ToLowerInvariant().Replace(' ', '-'));
            Assert.Contains(section, headings);
        }
        Assert.NotEmpty(config.ID);
        Assert.NotEmpty(config.AD_GAME_ID);

        config.IS_TEST_MODE = true;
        g.Runtime.RequestRestart();
        g.Runtime.Step(1f / 60);
        Assert.Equal(1, g.Runtime.RestartCount);
        // Reading Config.instance again, not the local variable, shows that the flag lasts even if
        // the restart swapped the object.
        Assert.True(Config.instance.IS_TEST_MODE);
    }

    [Theory]
    [InlineData("{\"ID\":\"x\",\"AD_GAME_ID\":\"x\",\"RATE_URL\":\"x\",\"URL_YOUTUBE\":\"x\",\"URL_BLOG\":\"x\"}", "MORE_GAMES")]
    [InlineData("{\"ID\":\"x\",\"AD_GAME_ID\":7,\"RATE_URL\":\"x\",\"URL_YOUTUBE\":\"x\",\"URL_BLOG\":\"x\",\"MORE_GAMES\":\"x\"}", "AD_GAME_ID")]
    [InlineData("{\"ID\":", "config.json")]
    [InlineData("[]", "config.json")]
    public void A_bad_settings_file_names_the_file_and_the_field(string text, string named)
    {
        var e = Assert.Throws<InvalidDataException>(() => Config.Parse(text));
        Assert.Contains(named, e.Message);
        Assert.Contains("config.json", e.Message);
    }

    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("data/../../x.json")]
    [InlineData("/etc/passwd")]
    public void Asset_reads_stay_inside_the_assets_folder(string path)
    {
        var assets = new FolderAssetSource(FolderAssetSource.FindAssetsFolder());
        // ArgumentException marks a refused path and FileNotFoundException an allowed one with
        // nothing there. "data/../../x.json" enters one folder but climbs two, so it ends above
        // the root.
        Assert.Throws<ArgumentException>(() => assets.ReadText(path));
        Assert.Throws<FileNotFoundException>(() => assets.ReadText("data/no-such-file.json"));
        Assert.Contains("RATE_URL", assets.ReadText(Config.FILE));
    }
}
