using Engine.Core;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// Where an authored file's parse finds the files it leans on: in a game, the records the game keeps; with no
/// game, a fresh read, made once per source so that records read together still point at one another.
/// </summary>
public sealed class AuthoredSource
{
    private readonly IAssetSource _assets;
    private readonly Runtime? _runtime;
    private readonly Dictionary<string, object> _fresh = new(StringComparer.Ordinal);

    internal AuthoredSource(IAssetSource assets, Runtime? runtime)
    {
        _assets = assets;
        _runtime = runtime;
    }

    /// <summary>Reads with no game: each file once, however many others lean on it.</summary>
    public static AuthoredSource Fresh(IAssetSource assets) => new(assets, null);

    public TOther Get<TOther>(AuthoredFile<TOther> file) where TOther : class
    {
        if (_runtime != null) return file.Install(_runtime);
        if (_fresh.TryGetValue(file.Path, out var read)) return (TOther)read;
        var made = file.Read(this);
        _fresh[file.Path] = made;
        return made;
    }

    /// <summary>The text of a file read together with another (the checklist with the scenarios).</summary>
    public string Text(string path) => _assets.ReadText(path);
}
