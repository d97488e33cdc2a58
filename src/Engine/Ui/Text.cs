using Engine.Core;
using Engine.Typography;

namespace Engine.Ui;

/// <summary>A text on the canvas with a subset of rich text: color, size and b tags.</summary>
public class Text : UiElement
{
    private string _content = "";
    private float _fontSize = 32f;
    private bool _wrap = true;
    private bool _bold;
    private bool _richText = true;
    private bool _shrinkToFit;
    private float _minFontSize = 10f;
    private Color _color = new(70, 50, 40);
    private TextAlign _align = TextAlign.Center;
    private TextVerticalAlign _verticalAlign = TextVerticalAlign.Middle;
    private TextLayout? _layout;
    private System.Numerics.Vector2 _layoutSize;

    public Text(string name = "", string content = "") : base(name)
    {
        _content = content;
        RaycastTarget = false;
    }

    public string Content { get => _content; set { if (_content != value) { _content = value; Changed(); } } }
    public float FontSize { get => _fontSize; set { if (_fontSize != value) { _fontSize = value; Changed(); } } }
    public bool Wrap { get => _wrap; set { if (_wrap != value) { _wrap = value; Changed(); } } }
    public bool Bold { get => _bold; set { if (_bold != value) { _bold = value; Changed(); } } }
    public TextAlign Align { get => _align; set { if (_align != value) { _align = value; Changed(); } } }
    public TextVerticalAlign VerticalAlign { get => _verticalAlign; set { if (_verticalAlign != value) { _verticalAlign = value; Changed(); } } }

    /// <summary>Lays the text out smaller, down to <see cref="MinFontSize"/>, when it would run past its box.</summary>
    public bool ShrinkToFit { get => _shrinkToFit; set { if (_shrinkToFit != value) { _shrinkToFit = value; Changed(); } } }
    public float MinFontSize { get => _minFontSize; set { if (_minFontSize != value) { _minFontSize = value; Changed(); } } }

    /// <summary>The size the text is laid out at: <see cref="FontSize"/>, or less where it was shrunk to fit.</summary>
    public float FittedFontSize { get; private set; }

    /// <summary>Reads tags in <see cref="Content"/>; off for text the player typed.</summary>
    public bool RichText { get => _richText; set { if (_richText != value) { _richText = value; Changed(); } } }

    /// <summary>Colour of untagged text; tagged runs take its alpha. Changing it recolours the runs without a new layout.</summary>
    public Color Color
    {
        get => _color;
        set { if (_color != value) { _color = value; _layout?.Recolor(value); } }
    }

    public Color OutlineColor { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }

    /// <summary>Characters of the plain text shown (typing); negative shows all.</summary>
    public int MaxVisibleCharacters { get; set; } = -1;

    /// <summary>Bumped whenever the layout must be rebuilt; the host re-encodes text only then.</summary>
    public int Version { get; private set; }

    /// <summary>The laid-out text, rebuilt only when content, style or size changed.</summary>
    public TextLayout Layout
    {
        get
        {
            var size = Size;
            if (_layout == null || size != _layoutSize)
            {
                if (_layout != null) Version++;
                _layoutSize = size;
                var rt = Runtime ?? Runtime.CurrentOrNull;
                var measurer = rt?.Platform.TextMeasurer ?? new Platform.MonospaceTextMeasurer();
                _layout = Fit(size, measurer);
            }
            return _layout;
        }
    }

    // A few rounds at most: each takes the size the overflow asks for, and at least a step smaller.
    private TextLayout Fit(System.Numerics.Vector2 box, Platform.ITextMeasurer measurer)
    {
        var fontSize = _fontSize;
        var layout = Build(fontSize, box, measurer);
        for (var round = 0; _shrinkToFit && round < 8 && fontSize > _minFontSize; round++)
        {
            var over = MathF.Max(layout.Size.X / MathF.Max(box.X, 1f), layout.Size.Y / MathF.Max(box.Y, 1f));
            if (over <= 1.001f) break;
            fontSize = MathF.Max(_minFontSize, MathF.Min(fontSize / over, fontSize * 0.95f));
            layout = Build(fontSize, box, measurer);
        }
        FittedFontSize = fontSize;
        return layout;
    }

    private TextLayout Build(float fontSize, System.Numerics.Vector2 box, Platform.ITextMeasurer measurer) =>
        TextLayoutBuilder.Build(_content, fontSize, _bold, _color, box, _wrap, _align, _verticalAlign, measurer, _richText);

    /// <summary>Characters in the plain text (for typing effects).</summary>
    public int PlainLength => Layout.Plain.Length;

    private void Changed()
    {
        _layout = null;
        Version++;
    }
}
