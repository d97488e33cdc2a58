/*
 * Walks up from the folder of the running test binaries to the nearest one holding MewTap.slnx and
 * builds the asset and source paths from it.
 */
namespace Game.Tests;

/// <summary>Finds the repository's folders from the test binaries.</summary>
internal static class RepoPaths
{
    /// <summary>
    /// Searched once, when the type is initialised, so a failed search surfaces as a
    /// TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Assets => Path.Combine(Root, "assets");
    public static string GameSource => Path.Combine(Root, "src", "Game");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "MewTap.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("Repository root (MewTap.slnx) not found above " + AppContext.BaseDirectory);
    }
}
