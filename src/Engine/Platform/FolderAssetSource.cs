namespace Engine.Platform;

/// <summary>Assets read from a folder on disk. Without a folder given, it finds the nearest "assets" folder at or above the program.</summary>
public sealed class FolderAssetSource : IAssetSource
{
    private readonly Lazy<string> _root;

    public FolderAssetSource(string root)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        _root = new Lazy<string>(() => full);
    }

    /// <summary>Looks the folder up on first use, so building the services touches no disk.</summary>
    public FolderAssetSource()
    {
        _root = new Lazy<string>(() => FindAssetsFolder());
    }

    public string Root => _root.Value;

    public string ReadText(string relativePath)
    {
        var root = Root;
        var full = Path.GetFullPath(Path.Combine(root, relativePath));
        // Keep every read inside the assets folder.
        if (Path.IsPathRooted(relativePath) || !full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"Asset path '{relativePath}' leaves the assets folder.", nameof(relativePath));
        if (!File.Exists(full))
            throw new FileNotFoundException($"No asset '{relativePath}' in {root}.", full);
        return File.ReadAllText(full);
    }

    /// <summary>The first "assets" folder found walking up from the program's folder.</summary>
    public static string FindAssetsFolder(string? start = null)
    {
        for (var dir = new DirectoryInfo(start ?? AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException($"No 'assets' folder at or above {start ?? AppContext.BaseDirectory}.");
    }
}
