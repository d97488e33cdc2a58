using Engine.Ui;

namespace Engine.Tweens;


/// <summary>
/// Types a text in by raising its visible characters from none to all. Only plain characters count,
/// so rich-text tags are never cut in half. The text is blank from the moment the
/// tween is made (also through its delay); at the end every character is shown (-1).
/// </summary>
public sealed class TypeTween : Tween
{
    private readonly Text _text;
    private readonly int _length;

    internal TypeTween(TweenRunner runner, Text text, float charactersPerSecond)
        : base(runner, text, 0f)
    {
        if (charactersPerSecond <= 0f) throw new ArgumentOutOfRangeException(nameof(charactersPerSecond));
        _text = text;
        _length = text.PlainLength;
        Duration = _length / charactersPerSecond;
        Ease = Ease.Linear;
        // Blank from the start, so the whole line never flashes up before typing begins.
        text.MaxVisibleCharacters = 0;
    }

    /// <summary>Plain characters to type.</summary>
    public int Length => _length;

    private protected override void Capture() => _text.MaxVisibleCharacters = 0;

    private protected override void Apply(float eased, int loop)
    {
        // The small nudge keeps k/n of the way from rounding down to k - 1.
        _text.MaxVisibleCharacters = eased >= 1f ? -1 : Math.Clamp((int)(eased * _length + 1e-3f), 0, _length);
    }
}
