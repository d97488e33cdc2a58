using System.Numerics;

namespace Desktop.Art;

/// <summary>
/// One registered sprite: its key, natural size in pixels and drawer. <see cref="Border"/> is the
/// suggested 9-slice border (left, top, right, bottom) for stretchable art, zero for none.
/// <see cref="Density"/> scales the atlas resolution of this sprite only (its natural size stays).
/// <see cref="Source"/> names what it is drawn from besides the code (a record of the data), so the art cache follows it.
/// </summary>
public sealed record SpriteArt(string Key, int Width, int Height, SpriteDrawer Draw, Vector4 Border, float Density = 1f, string? Source = null);
