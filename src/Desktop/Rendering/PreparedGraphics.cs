using Desktop.Art;
using Desktop.Text;

namespace Desktop.Rendering;

/// <summary>
/// The half of the graphics start-up that needs no window: the art drawn and the glyphs rasterised into one packed
/// image. Made on any thread (while the window opens), then uploaded on the window's thread.
/// </summary>
public sealed class PreparedGraphics
{
    internal PreparedGraphics(AtlasImage image, FontSet fonts, int sprites, int characters, IReadOnlyList<int> fontSizes, long milliseconds)
    {
        Image = image;
        Fonts = fonts;
        Sprites = sprites;
        Characters = characters;
        FontSizes = fontSizes;
        Milliseconds = milliseconds;
    }

    public AtlasImage Image { get; }
    public FontSet Fonts { get; }
    public int Sprites { get; }
    public int Characters { get; }
    public IReadOnlyList<int> FontSizes { get; }
    /// <summary>How long the drawing and packing took.</summary>
    public long Milliseconds { get; }
    /// <summary>Read from the atlas cache rather than drawn.</summary>
    public bool FromCache { get; init; }
    /// <summary>The write of a freshly drawn atlas into the cache, when one was started: true once it is written.</summary>
    public Task<bool>? Stored { get; internal set; }
}
