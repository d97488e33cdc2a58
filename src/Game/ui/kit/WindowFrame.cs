using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;


/// <summary>
/// The parts every window template shares: the backdrop, the 9-slice frame with its title band, the round
/// close button, message texts and the slice buttons. Placement is in canvas units, y down, from the frame's top.
/// </summary>
public static class WindowFrame
{
    /// <summary>Borders of "ui/window": the top one holds the title band.</summary>
    public static readonly Vector4 WindowSlice = new(44, 76, 44, 40);
    /// <summary>Borders the slice buttons are drawn with.</summary>
    public static readonly Vector4 ButtonSlice = new(32, 30, 32, 38);
    public static readonly Vector4 PanelSlice = new(32);

    public const float TitleBand = 76f;
    public const float ButtonHeight = 84f;
    public static readonly Color TitleColor = Color.White;
    public static readonly Color TextColor = new(70, 50, 40);
    public static readonly Color Outline = new(90, 60, 40);

    /// <summary>
    /// A window made from a template: the backdrop (a button, so it takes every tap meant for what lies behind and
    /// can close the window), the frame with its title and close button; the window holds its parts. Returns the frame.
    /// </summary>
    /// <param name="titleRibbon">A slice button sprite laid behind the title, for windows with a look of their own.</param>
    public static Image Window(WindowScript win, Vector2 frameSize, string titleKey, string? titleRibbon = null, bool closeButton = true)
    {
        var sheet = new Button("Sheet", "ui/white") { Color = Color.Black.WithAlpha(WindowScript.SHEET_ALPHA), PressedTint = Color.White };
        var m = Modal(win, sheet, titleKey, frameSize, "WinFrame", 36f, titleRibbon, closeButton);
        win.sheet = sheet;
        win.winFrame = m.Frame;
        win.closeBtn = m.Close;
        return m.Frame;
    }

    public const float PanelDimAlpha = 0.55f;

    /// <summary>
    /// What every full-screen panel starts with: stretched over the screen, a dim that takes every tap meant for
    /// the bar behind it, then the window frame with its title and close button (none without an
    /// <paramref name="onClose"/>: a panel that hands something over). Without a <paramref name="size"/> the caller
    /// places the frame itself.
    /// </summary>
    public static Image Panel(UiElement panel, string titleKey, Action? onClose, Vector2? size = null, string frameName = "Frame",
        float dimAlpha = PanelDimAlpha, float titleSize = 38f)
    {
        panel.Stretch();
        var m = Modal(panel, new Image("Dim", "ui/white") { Color = Color.Black.WithAlpha(dimAlpha) }, titleKey, size, frameName, titleSize,
            closeButton: onClose != null);
        if (onClose != null) m.Close!.OnClick += onClose;
        return m.Frame;
    }

    /// <summary>The dim of a page over a panel that already dims the bar: lighter, so the two do not add up to black.</summary>
    public const float PageDimAlpha = 0.35f;

    /// <summary>
    /// A page over another panel: a <see cref="Panel"/> with the lighter dim, closed by the page's own close, its
    /// frame the part the page pops in and shrinks away. Returns the frame.
    /// </summary>
    public static Image Page(OptionSubPanel page, string titleKey, Vector2 size)
    {
        var frame = Panel(page, titleKey, page.OnClickClose, size, dimAlpha: PageDimAlpha);
        page.frame = frame;
        return frame;
    }

    /// <summary>The parts <see cref="Modal"/> and <see cref="Frame"/> make.</summary>
    public readonly record struct Parts(Image Frame, LocalizedText Title, Button? Close);

    /// <summary>
    /// The one modal builder: the <paramref name="dim"/> over the whole window (see <see cref="Backdrop"/>), then
    /// the frame over it. A dim that is a button can answer the taps that miss the frame.
    /// </summary>
    public static Parts Modal(UiElement root, Image dim, string titleKey, Vector2? size = null, string frameName = "Frame",
        float titleSize = 38f, string? titleRibbon = null, bool closeButton = true, float? titleWidth = null, bool followsUiScale = true)
    {
        Backdrop(root, dim);
        return Frame(root, titleKey, size, frameName, titleSize, titleRibbon, closeButton, titleWidth, followsUiScale);
    }

    /// <summary>
    /// The one frame builder: the 9-slice window, centred at <paramref name="size"/> (or placed by the caller without
    /// one), its title in the band and the round close button. A <paramref name="titleWidth"/> gives a frame without
    /// a close button a title of that width instead of one kept clear of the corners.
    /// </summary>
    public static Parts Frame(UiElement parent, string titleKey, Vector2? size = null, string frameName = "Frame",
        float titleSize = 38f, string? titleRibbon = null, bool closeButton = true, float? titleWidth = null, bool followsUiScale = true)
    {
        var frame = parent.AddChild(new Image(frameName, "ui/window") { Slice = WindowSlice });
        if (size is { } s)
        {
            frame.SetAnchor(new Vector2(0.5f, 0.5f));
            frame.Size = s;
            frame.FollowsUiScale = followsUiScale;
        }
        if (titleRibbon != null)
        {
            var ribbon = frame.AddChild(new Image("TitleRibbon", titleRibbon) { Slice = ButtonSlice, RaycastTarget = false });
            Place(ribbon, new Vector2(0, 4), new Vector2(MathF.Min(320, frame.Size.X - 200), TitleBand - 8));
        }
        var title = Title(frame, titleKey, titleSize);
        if (titleWidth is { } w) Place(title, new Vector2(0, 8), new Vector2(w, TitleBand - 16));
        return new Parts(frame, title, closeButton ? CloseButton(frame) : null);
    }

    /// <summary>
    /// The one way to dim behind a modal window or panel: stretched over its parent and, on a window wider than
    /// the play area, over the side bars too, so it takes every tap that misses what it lies under. Transparent,
    /// it is a tap catcher; a button, it can answer the taps.
    /// </summary>
    public static T Backdrop<T>(UiElement parent, T dim) where T : Image
    {
        parent.AddChild(dim);
        dim.Stretch();
        dim.UiScaleRule = UiScaleRule.Backdrop;
        return dim;
    }

    /// <summary>The title in the frame's band, clear of the close button on either side whatever the frame's width.</summary>
    public static LocalizedText Title(UiElement frame, string key, float fontSize)
    {
        var title = frame.AddChild(Label("Title", key, fontSize, TitleColor, bold: true));
        title.OutlineColor = Outline;
        title.OutlineWidth = 3f;
        title.AnchorMin = Vector2.Zero;
        title.AnchorMax = new Vector2(1f, 0f);
        title.Pivot = new Vector2(0.5f, 0f);
        title.SizeDelta = new Vector2(-170, TitleBand - 16);
        title.LocalPosition = new Vector2(0, 8);
        return title;
    }

    /// <summary>The round close button on the frame's top-right corner.</summary>
    public static Button CloseButton(UiElement frame)
    {
        var close = frame.AddChild(new Button("Close", "ui/button_close"));
        close.SetAnchor(new Vector2(1f, 0f), new Vector2(0.5f, 0.5f));
        close.Size = new Vector2(72, 72);
        close.LocalPosition = new Vector2(-24, 24);
        return close;
    }

    /// <summary>A wrapped text placed from the frame's top; with a <paramref name="key"/> it shows that key's text in every language.</summary>
    public static Text Msg(UiElement parent, float top, Vector2 size, string name = "Msg", string? key = null, float fontSize = 30f)
    {
        var msg = parent.AddChild(key == null ? new Text(name) : new LocalizedText(name, key));
        msg.FontSize = fontSize;
        msg.Color = TextColor;
        msg.Wrap = true;
        Place(msg, new Vector2(0, top), size);
        return msg;
    }

    /// <summary>A slice button with a label, sitting on the frame's bottom edge at <paramref name="x"/> from the centre.</summary>
    public static Button BottomButton(UiElement frame, string name, string sprite, string labelKey, float x, float width = 220f) =>
        BottomButton(frame, name, sprite, labelKey, x, out _, width);

    /// <summary>A bottom button that hands back its <paramref name="label"/>, for a caller that changes the wording.</summary>
    public static Button BottomButton(UiElement frame, string name, string sprite, string labelKey, float x, out LocalizedText label, float width = 220f)
    {
        var button = frame.AddChild(new Button(name, sprite) { Slice = ButtonSlice });
        button.SetAnchor(new Vector2(0.5f, 1f));
        button.Size = new Vector2(width, ButtonHeight);
        button.LocalPosition = new Vector2(x, -40);
        label = button.AddChild(Label("Label", labelKey, 32f, Color.White, bold: true));
        label.OutlineColor = Outline;
        label.OutlineWidth = 2.5f;
        label.Stretch(8, 6, 8, 14);
        return button;
    }

    /// <summary>The cream behind a row or a block of text on a frame.</summary>
    public static readonly Color WellColor = new(255, 240, 220);

    /// <summary>A cream panel behind a row or a block of text, centred across its parent from <paramref name="top"/>; it takes no taps.</summary>
    public static Image Well(UiElement parent, string name, float top, Vector2 size)
    {
        var well = parent.AddChild(new Image(name, "ui/panel") { Slice = PanelSlice, Color = WellColor, RaycastTarget = false });
        Place(well, new Vector2(0, top), size);
        return well;
    }

    /// <summary>A row's name, left-aligned and centred on the row's height, <paramref name="left"/> in from its left end.</summary>
    public static LocalizedText RowLabel(UiElement row, string key, float fontSize, Vector2 size, float left)
    {
        var label = row.AddChild(new LocalizedText("Label", key) { FontSize = fontSize, Bold = true, Wrap = false, ShrinkToFit = true, Align = TextAlign.Left, Color = TextColor });
        label.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        label.Size = size;
        label.LocalPosition = new Vector2(left, 0);
        return label;
    }

    /// <summary>A switch at the row's right end, <paramref name="inset"/> in from it, its "On" knob shown while on.</summary>
    public static T Switch<T>(UiElement row, T toggle, Vector2 size, float inset) where T : Toggle
    {
        row.AddChild(toggle);
        toggle.SetAnchor(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
        toggle.Size = size;
        toggle.LocalPosition = new Vector2(-inset, 0);
        var on = toggle.AddChild(new Image("On", "ui/toggle_on") { RaycastTarget = false });
        on.Stretch();
        toggle.Checkmark = on;
        return toggle;
    }

    /// <summary>An icon centred across the frame, its top at <paramref name="top"/>.</summary>
    public static Image Icon(UiElement parent, string name, string sprite, float top, float size, Color? tint = null)
    {
        var icon = parent.AddChild(new Image(name, sprite) { PreserveAspect = true, RaycastTarget = false, Color = tint ?? Color.White });
        Place(icon, new Vector2(0, top), new Vector2(size, size));
        return icon;
    }

    /// <summary>The body area of <paramref name="win"/>'s frame, handed to the window as its contents.</summary>
    public static UiElement Contents(BaseWin win, float bottomMargin)
    {
        var contents = Contents(win.winFrame!, bottomMargin);
        win.contents = contents;
        return contents;
    }

    /// <summary>The body area below the title band, for windows that fill their own contents.</summary>
    public static UiElement Contents(UiElement frame, float bottomMargin)
    {
        var contents = frame.AddChild(new UiElement("Contents"));
        contents.Stretch(36, TitleBand + 12, 36, bottomMargin);
        return contents;
    }

    /// <summary>A one-line text of a key, looked up again when the language changes; a longer wording shrinks to its box.</summary>
    public static LocalizedText Label(string name, string key, float fontSize, Color color, bool bold = false) =>
        new(name, key) { FontSize = fontSize, Color = color, Bold = bold, Wrap = false, ShrinkToFit = true };

    /// <summary>
    /// A grid of cells of one size, <paramref name="columns"/> to a row centred across <paramref name="parent"/>,
    /// its first row <paramref name="top"/> below the parent's top edge, <paramref name="gap"/> between cells.
    /// </summary>
    public static Grid CellGrid(UiElement parent, Vector2 cell, int columns, float gap, float top = 0f, float rowGap = -1f)
    {
        var grid = parent.AddChild(new Grid { CellSize = cell, Columns = columns, Spacing = new Vector2(gap, rowGap < 0 ? gap : rowGap) });
        grid.LocalPosition = new Vector2(0, top);
        return grid;
    }

    /// <summary>Anchors to the parent's top centre and places by the element's own top edge.</summary>
    public static void Place(UiElement e, Vector2 topOffset, Vector2 size)
    {
        e.SetAnchor(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        e.Size = size;
        e.LocalPosition = topOffset;
    }
}
