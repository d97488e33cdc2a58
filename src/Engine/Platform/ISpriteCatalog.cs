using System.Numerics;

namespace Engine.Platform;

/// <summary>Knows the natural pixel size of each sprite key (the host's atlas).</summary>
public interface ISpriteCatalog
{
    bool TryGetSize(string key, out Vector2 size);
}

/// <summary>Headless catalog: every key exists at one size unless told otherwise.</summary>
public sealed class FixedSpriteCatalog : ISpriteCatalog
{
    public Dictionary<string, Vector2> Sizes { get; } = new();
    public Vector2 DefaultSize { get; set; } = new(64, 64);

    public bool TryGetSize(string key, out Vector2 size)
    {
        if (!Sizes.TryGetValue(key, out size)) size = DefaultSize;
        return true;
    }
}
