using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.Core;
using Engine.Input;

namespace Engine.Ui;

/// <summary>
/// A one-line text input. A tap focuses it (the focus lives in <see cref="InputSystem.FocusedField"/>);
/// typing appends, Backspace deletes the last character, Enter submits and unfocuses, Escape unfocuses.
/// </summary>
public class InputField : Selectable
{
    private const float Padding = 12f;
    private string _text = "";
    private int _maxLength;
    private InputContentType _contentType;
    private double _blinkStart;

    public InputField(string name = "", string? sprite = null) : base(name, sprite)
    {
        ClipChildren = true;
        Placeholder = AddChild(MakeLabel("Placeholder", new Color(150, 140, 135)));
        TextComponent = AddChild(MakeLabel("Text", new Color(70, 50, 40)));
        Caret = TextComponent.AddChild(new Image("Caret") { RaycastTarget = false, Color = TextComponent.Color });
        Caret.SetAnchor(new Vector2(0f, 0.5f));
        Caret.Hide();
    }

    /// <summary>Shows the value; not rich text, so typed tags stay text.</summary>
    public Ui.Text TextComponent { get; }
    /// <summary>Shown while the value is empty; set its Content to the hint.</summary>
    public Ui.Text Placeholder { get; }
    /// <summary>The blinking bar after the last character.</summary>
    public Image Caret { get; }

    /// <summary>Half a blink cycle, in seconds.</summary>
    public float CaretBlinkRate { get; set; } = 0.53f;
    public float CaretWidth { get; set; } = 3f;

    public event Action<string>? OnValueChanged;
    public event Action<string>? OnSubmit;

    /// <summary>The value. Setting it filters it like typing would and raises <see cref="OnValueChanged"/> on a change.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Most characters the value holds; 0 for no limit.</summary>
    public int MaxLength
    {
        get => _maxLength;
        set { _maxLength = Math.Max(0, value); SetText(_text, notify: true); }
    }

    public InputContentType ContentType
    {
        get => _contentType;
        set { _contentType = value; SetText(_text, notify: true); }
    }

    public bool IsFocused => Runtime?.Input.FocusedField == this;

    public void Focus() => Runtime?.Input.Focus(this);

    public void Unfocus()
    {
        if (IsFocused) Runtime!.Input.Focus(null);
    }

    /// <summary>The caret is drawn this step.</summary>
    public bool CaretVisible => Caret.ActiveSelf;

    protected override void OnClicked() => Focus();

    /// <summary>Applies typed characters, Backspace and Enter in the order they came.</summary>
    internal void ApplyEdits(string edits)
    {
        var value = new StringBuilder(_text);
        var submit = false;
        foreach (var c in edits)
        {
            if (c == InputSystem.SubmitEdit) { submit = true; break; }
            if (c == InputSystem.BackspaceEdit)
            {
                if (value.Length > 0) value.Length--;
            }
            else if (Accepts(c, value.Length) && (_maxLength == 0 || value.Length < _maxLength)) value.Append(c);
        }
        SetText(value.ToString(), notify: true);
        RestartBlink();
        if (!submit) return;
        OnSubmit?.Invoke(_text);
        Unfocus();
    }

    internal void FocusChanged(bool focused)
    {
        RestartBlink();
        RefreshVisuals();
    }

    protected internal override UpdateHookKind UpdateHooks => UpdateHookKind.LateUpdate;
    protected internal override void LateUpdate(float dt) => RefreshVisuals();

    protected override void OnDisable()
    {
        Unfocus();
        base.OnDisable();
    }

    private void SetText(string value, bool notify)
    {
        var clean = Sanitize(value ?? "");
        if (clean == _text) return;
        _text = clean;
        TextComponent.Content = clean;
        if (notify) OnValueChanged?.Invoke(clean);
    }

    private string Sanitize(string value)
    {
        var sb = new StringBuilder(value.Length);
        foreach (var c in value)
        {
            if (_maxLength > 0 && sb.Length >= _maxLength) break;
            if (Accepts(c, sb.Length)) sb.Append(c);
        }
        return sb.Length == value.Length ? value : sb.ToString();
    }

    private bool Accepts(char c, int position)
    {
        if (!IsPrintable(c)) return false;
        return _contentType switch
        {
            InputContentType.Alphanumeric => char.IsLetterOrDigit(c),
            InputContentType.Integer => char.IsAsciiDigit(c) || (c == '-' && position == 0),
            _ => true,
        };
    }

    /// <summary>Control codes, format marks, lone surrogate halves and unassigned code points never reach the value.</summary>
    public static bool IsPrintable(char c) => char.GetUnicodeCategory(c) is not (
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
        or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    private void RestartBlink() => _blinkStart = Runtime?.UnscaledTime ?? 0;

    private void RefreshVisuals()
    {
        Placeholder.SetActive(_text.Length == 0);
        var focused = IsFocused;
        var box = TextComponent.Size.X;
        // Keep the end in view while typing past the edge.
        TextComponent.Align = focused && TextComponent.Layout.Size.X > box ? TextAlign.Right : TextAlign.Left;

        var phase = ((Runtime?.UnscaledTime ?? 0) - _blinkStart) % (2.0 * CaretBlinkRate);
        var show = focused && Interactable && phase < CaretBlinkRate;
        Caret.SetActive(show);
        if (!show) return;
        var layout = TextComponent.Layout;
        var line = layout.Lines.Count > 0 ? layout.Lines[0] : default;
        var height = line.Height > 0 ? line.Height : TextComponent.FontSize * 1.2f;
        Caret.Size = new Vector2(CaretWidth, height);
        Caret.LocalPosition = new Vector2(line.Position.X + line.Width, 0f);
        Caret.Color = TextComponent.Color;
    }

    private static Ui.Text MakeLabel(string name, Color color)
    {
        var t = new Ui.Text(name)
        {
            Align = TextAlign.Left,
            VerticalAlign = TextVerticalAlign.Middle,
            Wrap = false,
            RichText = false,
            Color = color,
        };
        t.Stretch(Padding, 0, Padding, 0);
        return t;
    }
}
