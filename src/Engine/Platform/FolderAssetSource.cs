namespace Engine.Platform;

/// <summary>Assets read from a folder on disk. Paths use '/' and may not leave the folder.</summary>
public sealed class FolderAssetSource : IAssetSource
{
    public const string FolderName = "assets";

    private readonly string _root;

    public FolderAssetSource(string root)
    {
        _root = Path.GetFullPath(root);
    }

    public string Root => _root;

    public string ReadText(string relativePath)
    {
        var full = Resolve(relativePath);
        if (!File.Exists(full)) throw new FileNotFoundException($"No asset '{relativePath}' under {_root}.", full);
        return File.ReadAllText(full);
    }

    public bool Exists(string relativePath)
    {
        try { return File.Exists(Resolve(relativePath)); }
        catch (ArgumentException) { return false; }
    }

    private string Resolve(string relativePath)
    {
        if (string.IsNullOrWhiteSpace(relativePath) || Path.IsPathRooted(relativePath))
            throw new ArgumentException($"Asset paths are relative to the assets folder: '{relativePath}'.", nameof(relativePath));
        var full = Path.GetFullPath(Path.Combine(_root, relativePath.Replace('/', Path.DirectorySeparatorChar)));
        if (!full.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"Asset path leaves the assets folder: '{relativePath}'.", nameof(relativePath));
        return full;
    }

    /// <summary>
    /// The nearest "assets" folder at or above the application's base directory: the copy next to the
    /// host's binaries, or the repository's own folder for tests and tools.
    /// </summary>
    public static FolderAssetSource FindFromBaseDirectory() =>
        TryFindFromBaseDirectory() ?? throw new DirectoryNotFoundException($"No '{FolderName}' folder at or above {AppContext.BaseDirectory}.");

    public static FolderAssetSource? TryFindFromBaseDirectory()
    {
        var folder = TryFindAssetsFolder();
        return folder == null ? null : new FolderAssetSource(folder);
    }

    /// <summary>The first "assets" folder found walking up from <paramref name="start"/> (the program's folder by default).</summary>
    public static string FindAssetsFolder(string? start = null) =>
        TryFindAssetsFolder(start) ?? throw new DirectoryNotFoundException($"No '{FolderName}' folder at or above {start ?? AppContext.BaseDirectory}.");

    private static string? TryFindAssetsFolder(string? start = null)
    {
        for (var dir = new DirectoryInfo(start ?? AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, FolderName);
            if (Directory.Exists(candidate)) return candidate;
        }
        return null;
    }
}
