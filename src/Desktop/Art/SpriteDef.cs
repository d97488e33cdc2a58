using SkiaSharp;

namespace Desktop.Art;

/// <summary>
/// One procedurally drawn sprite: its atlas key, its pixel size at 1x, and the code that paints it
/// into a canvas whose origin is the sprite's top-left corner. Draw is pure and thread-safe.
/// </summary>
public sealed record SpriteDef(string Key, int Width, int Height, Action<SKCanvas> Draw)
{
    /// <summary>What the picture is drawn from besides the art code (the data record it pictures), for the art cache.</summary>
    public string? Source { get; init; }
}
