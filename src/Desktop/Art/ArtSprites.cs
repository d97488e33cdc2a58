using SkiaSharp;

namespace Desktop.Art;

/// <summary>Builds sprite definitions whose drawing is clipped to their own bounds, so an atlas neighbour is never touched.</summary>
internal static class ArtSprites
{
    public static SpriteDef Make(string key, int width, int height, Action<SKCanvas> draw, string? source = null) =>
        new(key, width, height, cv =>
        {
            cv.Save();
            cv.ClipRect(new SKRect(0, 0, width, height));
            draw(cv);
            cv.Restore();
        }) { Source = source };
}
