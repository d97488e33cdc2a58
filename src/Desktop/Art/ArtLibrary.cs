using System.Numerics;

namespace Desktop.Art;

/// <summary>
/// The sprites the game can name, each a drawing callback. Everything registered here is drawn
/// once at start-up and packed into the atlas.
/// </summary>
public sealed class ArtLibrary
{
    private readonly Dictionary<string, SpriteArt> _byKey = new(StringComparer.Ordinal);
    private readonly List<SpriteArt> _ordered = new();

    public IReadOnlyList<SpriteArt> All => _ordered;

    public bool Contains(string key) => _byKey.ContainsKey(key);

    public bool TryGet(string key, out SpriteArt art) => _byKey.TryGetValue(key, out art!);

    public ArtLibrary Add(string key, int width, int height, SpriteDrawer draw, Vector4 border = default, float density = 1f, string? source = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Sprite '{key}' needs a positive size.");
        if (density <= 0) throw new ArgumentOutOfRangeException(nameof(density), $"Sprite '{key}' needs a positive density.");
        if (!_byKey.TryAdd(key, new SpriteArt(key, width, height, draw, border, density, source)))
            throw new InvalidOperationException($"Sprite '{key}' is registered twice.");
        _ordered.Add(_byKey[key]);
        return this;
    }

    /// <summary>A library with the starter interface art.</summary>
    public static ArtLibrary WithStarterArt()
    {
        var lib = new ArtLibrary();
        StarterArt.Register(lib);
        return lib;
    }

    /// <summary>The starter interface art plus every floor family (cats, chefs, dishes, floors, belts, props, effects) and the party's pictures.</summary>
    public static ArtLibrary WithGameArt()
    {
        var lib = WithStarterArt();
        WorldArt.Register(lib);
        FeverArt.Register(lib);
        Story.StoryArt.Register(lib);
        PartyArt.Register(lib);
        ShopArt.Register(lib);
        return lib;
    }
}
