/*
 * Creates the UI elements behind the story's message window, the ask form, the tap overlay and the
 * confetti, and connects their clicks to the window's and form's own handlers. Build stores the
 * elements it makes in the fields of the TutorialMessage it is given; Show, SetFace and Hide use
 * those fields without null checks, so Build must run before a script speaks. Child order matters
 * throughout, because later siblings draw over earlier ones. The overlay, the window and the form
 * are returned inactive and wait for other code to show them.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The message window's look: a cream speech box along the bottom, the speaker's portrait standing on its
/// top-left corner, the album picture above it, and the chapter title over the whole screen. Canvas units, y down.
/// </summary>
public static class TutorialMessageLayout
{
    public static readonly Vector2 BoxSize = new(680, 290);
    public const float BoxBottom = 24f;
    /// <summary>The text area inside the box: what the lines must fit.</summary>
    public const float TextLeft = 40f, TextTop = 30f, TextRight = 40f, TextBottom = 104f;
    public const float FontSize = 30f;
    /// <summary>
    /// 680 - 40 - 40 = 600 wide and 290 - 30 - 104 = 156 high, the same area that the Stretch
    /// margins in Build give the text. The bottom margin of 104 clears the buttons, whose tops are
    /// 18 + 80 = 98 above the box's lower edge.
    /// </summary>
    public static readonly Vector2 TextSize = new(BoxSize.X - TextLeft - TextRight, BoxSize.Y - TextTop - TextBottom);
    public static readonly Vector2 PortraitSize = new(240, 240);
    public const float PortraitOverlap = 36f;
    public static readonly Vector2 AlbumSize = new(560, 420);
    public static readonly Vector2 OkSize = new(190, 80);
    public static readonly Vector2 AnswerSize = new(200, 80);

    public static readonly Color BoxColor = new(255, 248, 232);
    public static readonly Color Dim = Color.Black.WithAlpha(0.18f);

    /// <summary>The story overlay: a light dim over the game that takes every tap while a script plays.</summary>
    public static Button Overlay(UiElement canvas, TutorialMessage message)
    {
        var overlay = Backdrop(canvas, new Button("TutorialUI", "ui/white") { Color = Dim, PressedTint = Color.White });
        // OnTap finishes the typing or takes the OK. It does nothing while the message window is
        // hidden or while a question waits for its answer, so a stray tap cannot answer one.
        overlay.OnClick += message.OnTap;
        overlay.SetActive(false);
        return overlay;
    }

    /// <summary>The reopening's confetti: coloured stars strewn over the top of the screen, taking no taps.</summary>
    public static UiElement Confetti(UiElement canvas)
    {
        // Returned active, unlike the other pieces built here, so the caller decides when it goes
        // away.
        var confetti = canvas.AddChild(new UiElement("Confetti"));
        confetti.Stretch();
        Color[] colours = [new(255, 90, 120), new(255, 200, 60), new(90, 200, 255), new(140, 230, 120), new(200, 130, 255)];
        // The fixed seed gives the same scatter on each call. Adding, removing or reordering the
        // Next calls below changes the whole pattern.
        var rng = new Random(7);
        for (var i = 0; i < 40; i++)
        {
            var star = confetti.AddChild(new Image("Star" + i, "ui/star") { Color = colours[i % colours.Length], RaycastTarget = false, PreserveAspect = true });
            star.SetAnchor(Vector2.Zero);
            // Next excludes its upper bound, so stars are squares of 18 to 41 units.
            star.Size = new Vector2(18 + rng.Next(24));
            star.LocalPosition = new Vector2(rng.Next(720), rng.Next(900));
            star.LocalRotation = rng.Next(360);
        }
        return confetti;
    }

    /// <summary>
    /// Fills m in place and returns the same object. Call it once per window: a second call would
    /// add another set of children and leave the fields pointing at the newer ones.
    /// </summary>
    public static TutorialMessage Build(TutorialMessage m)
    {
        m.Stretch();

        // As the first child, the title lies beneath the picture, portrait and box wherever those
        // are active.
        var chapter = m.AddChild(new ChapterMsg());
        chapter.Stretch();
        var band = chapter.AddChild(new Image("Back", "ui/white") { Color = new Color(40, 28, 24, 235), RaycastTarget = false });
        band.Stretch();
        var title = chapter.AddChild(new Text("Msg") { FontSize = 52f, Bold = true, Color = new Color(255, 236, 200), OutlineColor = new Color(120, 70, 40), OutlineWidth = 3f });
        title.Stretch(60, 0, 60, 0);
        chapter.msg_tx = title;
        chapter.SetActive(false);
        m.chapterMsg = chapter;

        var album = m.AddChild(new Image("AlbumImg") { PreserveAspect = true, RaycastTarget = false });
        album.SetAnchor(new Vector2(0.5f, 0f));
        album.Size = AlbumSize;
        album.LocalPosition = new Vector2(0, 500);
        album.SetActive(false);
        m.albumImg = album;

        // Before the box, so the box covers the portrait's feet.
        var frame = m.AddChild(new UiElement("PortraitFrame"));
        frame.SetAnchor(new Vector2(0f, 1f), new Vector2(0.5f, 1f));
        frame.Size = PortraitSize;
        // The pivot is the frame's bottom middle: x is 40 + 120 = 160, and y is -(24 + 290 - 36) =
        // -278. The box's top is 314 above the screen's bottom, so the lowest 36 units of the
        // portrait sit behind it.
        frame.LocalPosition = new Vector2(40 + PortraitSize.X / 2, -(BoxBottom + BoxSize.Y - PortraitOverlap));
        m.portraitFrame = frame;
        m.face_default = Portrait(frame, "FaceDefault", FaceSprites.DEFAULT);
        m.face = Portrait(frame, "Face", null);
        var ham = frame.AddChild(new HamFace());
        ham.Stretch();
        ham.face = Portrait(ham, "Face", null);
        // Position in this array is the dress index that HamFace.SetFace looks up from hamSkinIdx,
        // so it must keep the order of HamDress.Items. The dresses are added after the face so
        // that they cover it.
        ham.skins = Enumerable.Range(0, FaceSprites.HAM_DRESS_COUNT)
            .Select(i => { var s = Portrait(ham, "Dress" + i, FaceSprites.DressKey(i)); s.Size = PortraitSize; s.SetActive(false); return s; })
            .ToArray();
        ham.SetActive(false);
        m.hamFace = ham;

        // The box takes no taps itself; only the buttons inside it do.
        var box = m.AddChild(new Image("WinFrame", "ui/panel") { Slice = PanelSlice, Color = BoxColor, RaycastTarget = false });
        box.SetAnchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        box.Size = BoxSize;
        box.LocalPosition = new Vector2(0, -BoxBottom);
        m.winFrame = box;

        var text = box.AddChild(new Text("Msg") { FontSize = FontSize, Color = TextColor, Wrap = true, Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Top });
        text.Stretch(TextLeft, TextTop, TextRight, TextBottom);
        m.msg_tx = text;

        // Invisible but tappable over the whole box. Show turns it on and OnTyped turns it off,
        // and TutorialMessage.Update lets the back key skip only while it is active.
        var skip = box.AddChild(new Button("SkipArea", "ui/white") { Color = Color.Clear, PressedTint = Color.White });
        skip.Stretch();
        skip.OnClick += m.OnClickSkipArea;
        skip.SetActive(false);
        m.skipArea = skip;

        var ok = box.AddChild(new Button("OK", "ui/button_green") { Slice = ButtonSlice });
        Corner(ok, OkSize, 0);
        // Two labels share the button's area, so only one may be active: Show brings back the
        // localized one, and SetOKMessage swaps in the custom text.
        m.ok_tx = ButtonLabel(ok, new LocalizedText("OkLabel", TutorialMessage.OK_KEY));
        m.ok_msg_tx = ButtonLabel(ok, new Text("OkMsgLabel"));
        m.ok_msg_tx.SetActive(false);
        ok.OnClick += m.OnClickOK;
        ok.SetActive(false);
        m.okBtn = ok;

        var answers = box.AddChild(new UiElement("ConfirmBtns"));
        // 200 * 2 + 16 = 416 wide: Yes is pinned to the left edge and No to the right, leaving a
        // gap of 16 between them.
        Corner(answers, new Vector2(AnswerSize.X * 2 + 16, AnswerSize.Y), 0);
        var yes = answers.AddChild(new Button("Yes", "ui/button_green") { Slice = ButtonSlice });
        yes.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        yes.Size = AnswerSize;
        m.yes_tx = ButtonLabel(yes, new Text("Label", Utility.Localize(TutorialMessage.YES_KEY)));
        yes.OnClick += () => m.OnClickConfirm(true);
        var no = answers.AddChild(new Button("No", "ui/button_red") { Slice = ButtonSlice });
        no.SetAnchor(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
        no.Size = AnswerSize;
        m.no_tx = ButtonLabel(no, new Text("Label", Utility.Localize(TutorialMessage.NO_KEY)));
        no.OnClick += () => m.OnClickConfirm(false);
        // Hidden as a group, since Show picks either this parent or the OK button as targetBtn,
        // and OnTyped reveals it once the text is complete.
        answers.SetActive(false);
        m.confirmBtns = answers;
        m.yesBtn = yes;
        m.noBtn = no;

        m.SetActive(false);
        return m;
    }

    /// <summary>The one-line question of a tutorial: a small card in the middle of the screen.</summary>
    public static Tutorial_AskForm AskForm(Tutorial_AskForm form)
    {
        form.Stretch();
        Backdrop(form, new Image("Dim", "ui/white") { Color = Color.Black.WithAlpha(0.4f) });
        var card = form.AddChild(new Image("Card", "ui/panel") { Slice = PanelSlice, Color = BoxColor });
        card.SetAnchor(new Vector2(0.5f, 0.5f));
        card.Size = new Vector2(600, 330);
        form.msg_tx = Msg(card, 28, new Vector2(520, 90));
        var field = card.AddChild(new InputField("Input", "ui/panel") { Slice = PanelSlice, MaxLength = 12 });
        Place(field, new Vector2(0, 134), new Vector2(440, 72));
        form.inputField = field;
        var button = card.AddChild(new Button("OK", "ui/button_green") { Slice = ButtonSlice });
        Place(button, new Vector2(0, 232), OkSize);
        ButtonLabel(button, new LocalizedText("Label", TutorialMessage.OK_KEY));
        button.OnClick += form.OnClick;
        form.button = button;
        // Submitting from the field takes the same path as pressing OK.
        field.OnSubmit += _ => form.OnClick();
        form.SetActive(false);
        return form;
    }

    // Feet on the frame's bottom edge, centred: every face, whatever its height, stands on the same line.
    private static Image Portrait(UiElement frame, string name, string? sprite)
    {
        var img = frame.AddChild(new Image(name, sprite) { RaycastTarget = false });
        img.SetAnchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        img.Size = PortraitSize;
        return img;
    }

    /// <summary>
    /// Pins e by its own bottom-right corner, 26 in from the parent's right edge and 18 up from its
    /// bottom; a positive x moves it right.
    /// </summary>
    private static void Corner(UiElement e, Vector2 size, float x)
    {
        e.SetAnchor(new Vector2(1f, 1f), new Vector2(1f, 1f));
        e.Size = size;
        e.LocalPosition = new Vector2(-26 + x, -18);
    }

    /// <summary>
    /// Takes a label made by the caller, so localized and plain texts get the same style.
    /// </summary>
    private static Text ButtonLabel(Button button, Text label)
    {
        button.AddChild(label);
        label.FontSize = 30f;
        label.Bold = true;
        label.Wrap = false;
        label.Color = Color.White;
        label.OutlineColor = Outline;
        label.OutlineWidth = 2.5f;
        // The bottom margin exceeds the top one by 8, which puts the label's centre 4 units above
        // the button's.
        label.Stretch(8, 6, 8, 14);
        return label;
    }
}
