using System.Numerics;
using Engine.Platform;

namespace Desktop.Art;

/// <summary>
/// The sprites' natural sizes straight from the art library, which knows them before anything is drawn: the scene
/// can be built while the atlas is still being made. Answers exactly as the atlas does.
/// </summary>
public sealed class LibrarySpriteCatalog(ArtLibrary library) : ISpriteCatalog
{
    public bool TryGetSize(string key, out Vector2 size)
    {
        if (library.TryGet(key, out var art))
        {
            size = new Vector2(art.Width, art.Height);
            return true;
        }
        size = default;
        return false;
    }
}
