/*
 * Tests reading assets from a folder on disk and refusing paths that lead out of it. xUnit creates
 * the class anew for each test, so the constructor gives every test its own temporary tree under a
 * random name.
 */
using Engine.Platform;

namespace Engine.Tests.Platform;

public class FolderAssetSourceTests
{
    /// <summary>
    /// The extra last level lets a file sit beside the assets folder while staying inside the same
    /// unique directory.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "mewtap-tests", Guid.NewGuid().ToString("N"), "assets");

    public FolderAssetSourceTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "i18n"));
        File.WriteAllText(Path.Combine(_root, "i18n", "en.json"), "{}");
        // A file beside the assets folder that no asset path may reach.
        File.WriteAllText(Path.Combine(_root, "..", "secret.txt"), "no");
    }

    [Fact]
    public void Reads_files_by_slash_separated_relative_path()
    {
        var assets = new FolderAssetSource(_root);

        Assert.True(assets.Exists("i18n/en.json"));
        Assert.Equal("{}", assets.ReadText("i18n/en.json"));
        Assert.False(assets.Exists("i18n/ko.json"));
        Assert.Throws<FileNotFoundException>(() => assets.ReadText("i18n/ko.json"));
    }

    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("i18n/../../secret.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void Paths_that_leave_the_folder_are_refused(string path)
    {
        // The first two paths name a file that does exist, so False here means refused, not
        // missing. Reading throws ArgumentException, unlike the FileNotFoundException for a
        // missing file inside the folder.
        var assets = new FolderAssetSource(_root);

        Assert.False(assets.Exists(path));
        Assert.Throws<ArgumentException>(() => assets.ReadText(path));
    }

    [Fact]
    public void The_headless_platform_finds_the_repository_assets()
    {
        var assets = PlatformServices.Headless().Assets;

        Assert.True(assets.Exists("i18n/en.json"));
    }
}
