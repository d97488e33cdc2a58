using System.Numerics;
using Engine.Platform;

namespace Desktop.Tests.Art;

/// <summary>A sprite catalog that remembers every key it was asked about.</summary>
internal sealed class RecordingSpriteCatalog(ISpriteCatalog inner) : ISpriteCatalog
{
    public HashSet<string> Asked { get; } = new(StringComparer.Ordinal);

    public bool TryGetSize(string key, out Vector2 size)
    {
        Asked.Add(key);
        return inner.TryGetSize(key, out size);
    }
}
