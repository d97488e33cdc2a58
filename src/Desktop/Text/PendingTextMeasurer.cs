using Engine.Platform;

namespace Desktop.Text;

/// <summary>
/// Measures with the game's font once it has been loaded on another thread; a measurement asked for before that
/// waits for it. Building the scene measures nothing, so start-up does not wait here.
/// </summary>
public sealed class PendingTextMeasurer(Func<FontSet> fonts) : ITextMeasurer
{
    private FontMeasurer? _measurer;

    private FontMeasurer Measurer => _measurer ??= new FontMeasurer(fonts());

    public float Measure(ReadOnlySpan<char> text, float fontSize, bool bold) => Measurer.Measure(text, fontSize, bold);

    public float LineHeight(float fontSize) => Measurer.LineHeight(fontSize);
}
