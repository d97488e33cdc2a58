using Engine.Core;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// One authored file of assets/data and the records read from it. In a game the records are read and checked on
/// the first ask and kept in the runtime's singletons, so later asks and a scene restart get the same records;
/// tools and art with no game read them fresh. The parse gets the text, the file's name for its faults, and the
/// files it leans on (the items a coupon names, the stages a cat unlocks on).
/// </summary>
public sealed class AuthoredFile<T> where T : class
{
    // The records are kept by their type, so two files may not share one.
    private static string? _claimedBy;

    private readonly Func<string, string, AuthoredSource, T> _parse;

    public AuthoredFile(string path, Func<string, string, T> parse) : this(path, (json, file, _) => parse(json, file)) { }

    public AuthoredFile(string path, Func<string, string, AuthoredSource, T> parse)
    {
        var claimed = Interlocked.CompareExchange(ref _claimedBy, path, null) ?? path;
        if (claimed != path) throw new InvalidOperationException($"{path} and {claimed} would both keep their records as {typeof(T).Name}.");
        Path = path;
        _parse = parse;
    }

    /// <summary>"data/parties.json".</summary>
    public string Path { get; }

    /// <summary>The records of this run, read on the first ask.</summary>
    public T Install(Runtime runtime)
    {
        var kept = runtime.Singletons.TryGet<T>();
        if (kept != null) return kept;
        var made = Read(new AuthoredSource(runtime.Platform.Assets, runtime));
        runtime.Singletons.Set(made);
        return made;
    }

    /// <summary>A fresh read with no game to keep it in; the files it leans on are read fresh as well.</summary>
    public T Load(IAssetSource assets) => AuthoredSource.Fresh(assets).Get(this);

    public bool Exists(IAssetSource assets) => assets.Exists(Path);

    internal T Read(AuthoredSource from) => _parse(from.Text(Path), Path, from);
}
