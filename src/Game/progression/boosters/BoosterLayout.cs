/*
 * Builds the boosters' interface nodes in code and hands them to BoosterManager, which plays them
 * from then on. Build makes the strip entries, buff panel, badge, banner and advert button through
 * one helper each, and fills the public fields that BoosterState, BoosterEffect and BoosterADBtn
 * read without a null check. Nearly all of it starts inactive, and the pieces' own Play methods
 * bring it into view. Build has to run after the manager exists and before the manager's Start,
 * which plays the entries of boosters still running from the record.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The boosters' pieces: one entry per slot on the strip under the status band's left end, the buff badge
/// beside them, the x10 / x100 banner under the band's middle, the advert offer at the left edge and the
/// buff panel. Canvas units, y down.
/// </summary>
public static class BoosterLayout
{
    public static readonly Vector2 EntrySize = new(200, 56);
    public const float StripTop = StatusBarLayout.Height + 14f;
    public const float AdButtonSize = 120f;
    public static readonly Color StripText = Color.White;

    public static void Build(StatusBar status, UiElement hud, UiElement leftColumn, UiElement panels)
    {
        var manager = BoosterManager.instanceOrNull;
        // One entry per BoosterType, with the enum value as index, the same numbering
        // BoosterManager uses for its boosters array.
        var states = new BoosterState[Booster.TYPE_TOTAL];
        for (var i = 0; i < states.Length; i++) states[i] = Entry(status, (BoosterType)i);

        // The panel comes first because the badge is constructed with it.
        var buff = panels.AddChild(BuffPanel(new BuffUI()));
        buff.SetActive(false);
        status.AddChild(BuffBadge(buff));

        var banner = hud.AddChild(Banner(new BoosterEffect()));
        banner.SetActive(false);

        // The holder keeps the place in the left column while the button inside it slides, so the
        // button's own position is measured from the holder's left edge.
        var holder = leftColumn.AddChild(new UiElement("BoosterADHolder"));
        holder.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0.5f));
        holder.Size = new Vector2(AdButtonSize, AdButtonSize);
        holder.LocalPosition = new Vector2(0, SideColumns.BoosterAdY);
        var ad = holder.AddChild(AdButton(new BoosterADBtn()));
        holder.SetActive(false);

        // Without a manager the nodes are still built, but nothing is wired to play them, so the
        // strip, the banner and the offer stay hidden.
        if (manager == null) return;
        manager.boosterStates = states;
        manager.boosterEffect = banner;
        manager.boosterADBtn = ad;
    }

    private static BoosterState Entry(UiElement status, BoosterType type)
    {
        var slot = status.AddChild(new UiElement("BoosterSlot" + (int)type));
        slot.SetAnchor(Vector2.Zero, Vector2.Zero);
        slot.Size = EntrySize;
        // Slots are stacked 64 units apart, the entry's height of 56 plus a gap of 8: slot 0 sits
        // at StripTop and slot 1 at StripTop + 64.
        slot.LocalPosition = new Vector2(0, StripTop + (int)type * (EntrySize.Y + 8));

        var entry = slot.AddChild(new BoosterState(type));
        entry.SetAnchor(Vector2.Zero, Vector2.Zero);
        entry.Size = EntrySize;
        // Rests by its slide beyond the left edge; playing slides it in.
        entry.hiddenX = 8f - BoosterState.SLIDE;
        // With a slide of 100 hiddenX is -92, and BoosterState.Play moves the entry to -92 + 100 =
        // 8, leaving a margin of 8 from the slot's left edge.
        entry.LocalPosition = new Vector2(entry.hiddenX, 0);
        var back = entry.AddChild(new Image("Back", "ui/exp_back") { Slice = new Vector4(20), RaycastTarget = false });
        back.Stretch();
        // A dimmed copy in the same place as the icon: as the radial fill of the icon shrinks with
        // the time left, this one keeps the whole shape visible.
        entry.icon_bg = entry.AddChild(new Image("IconBg") { PreserveAspect = true, RaycastTarget = false, Color = new Color(90, 80, 80, 160) });
        entry.icon = entry.AddChild(new Image("Icon") { PreserveAspect = true, RaycastTarget = false, Fill = FillMethod.Radial360 });
        foreach (var icon in new[] { entry.icon_bg, entry.icon })
        {
            icon.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f));
            // A starting size only: BoosterState.Refresh calls SetNativeSize on both images when
            // it gives them a booster's sprite.
            icon.Size = new Vector2(60, 60);
            icon.LocalPosition = new Vector2(40, 0);
        }
        var time = entry.AddChild(new Text("Time", "0:00:00")
        {
            FontSize = 26f, Bold = true, Wrap = false, Color = StripText, OutlineColor = StatusBarLayout.PillOutline, OutlineWidth = 2.5f,
        });
        time.Stretch(74, 4, 8, 8);
        entry.time_tx = time;
        // Both the entry and its slot start inactive, and BoosterState switches the two together:
        // on in Play, off when the slide out has ended.
        entry.SetActive(false);
        slot.SetActive(false);
        return entry;
    }

    private static BuffBadge BuffBadge(BuffUI panel)
    {
        var badge = new BuffBadge(panel) { Sprite = "booster/buff" };
        badge.SetAnchor(Vector2.Zero, new Vector2(0.5f, 0.5f));
        badge.Size = new Vector2(52, 52);
        // The pivot is the badge's centre, so x = 200 + 40 = 240 puts its left side at 214, clear
        // of the 200 wide entries, and y is the middle of the first entry.
        badge.LocalPosition = new Vector2(EntrySize.X + 40, StripTop + EntrySize.Y / 2);
        return badge;
    }

    private static BoosterEffect Banner(BoosterEffect effect)
    {
        effect.SetAnchor(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        effect.Size = new Vector2(300, 200);
        effect.LocalPosition = new Vector2(60, StatusBarLayout.Height + 6);
        effect.x10 = effect.AddChild(BannerArt("X10", "booster/banner_x10"));
        effect.x100 = effect.AddChild(BannerArt("X100", "booster/banner_x100"));
        var box = effect.AddChild(new Image("MsgBox", "ui/panel") { Slice = PanelSlice, RaycastTarget = false });
        // Starts at 96, the height of the banner art, so the message sits right below it and ends
        // at 188, within the effect's height of 200.
        Place(box, new Vector2(0, 96), new Vector2(300, 92));
        var msg = box.AddChild(new Text("Msg") { FontSize = 20f, Color = TextColor, Wrap = true });
        msg.Stretch(14, 8, 14, 10);
        effect.msgBox = box;
        effect.msg_tx = msg;
        box.SetActive(false);
        return effect;
    }

    private static Image BannerArt(string name, string sprite)
    {
        var art = new Image(name, sprite) { PreserveAspect = true, RaycastTarget = false };
        // Both arts share one place, which works because BoosterEffect.Play hides the two before
        // it shows the one that fits the multiplier.
        Place(art, new Vector2(0, 0), new Vector2(240, 96));
        art.SetActive(false);
        return art;
    }

    private static BoosterADBtn AdButton(BoosterADBtn button)
    {
        button.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f));
        button.Size = new Vector2(AdButtonSize, AdButtonSize);
        // Rests beyond the edge by its own width; playing slides it in by that width.
        button.LocalPosition = new Vector2(-AdButtonSize / 2, 0);
        var icon = button.AddChild(new Image("Icon") { PreserveAspect = true, RaycastTarget = false });
        icon.SetAnchor(new Vector2(0.5f, 0.5f));
        icon.LocalPosition = new Vector2(0, -10);
        var play = button.AddChild(new Image("Video", "ui/play") { PreserveAspect = true, RaycastTarget = false });
        play.SetAnchor(new Vector2(1f, 0f), new Vector2(0.5f, 0.5f));
        play.Size = new Vector2(40, 40);
        play.LocalPosition = new Vector2(-14, 14);
        // No wider than the button: shown, the button's left side is the screen's edge.
        var time = button.AddChild(new Text("Time") { FontSize = 20f, Bold = true, Wrap = false, ShrinkToFit = true, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f });
        time.SetAnchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f));
        time.Size = new Vector2(AdButtonSize, 30);
        time.LocalPosition = new Vector2(0, -14);
        // BoosterADBtn.Play writes the offered minutes here, so the field must be set before the
        // first offer.
        button.time_tx = time;
        var alert = button.AddChild(new Image("Alert", "ui/alert") { RaycastTarget = false });
        alert.SetAnchor(new Vector2(1f, 0f), new Vector2(0.5f, 0.5f));
        alert.Size = new Vector2(36, 36);
        alert.LocalPosition = new Vector2(-6, 6);
        alert.SetActive(false);
        return button;
    }

    private static BuffUI BuffPanel(BuffUI panel)
    {
        panel.Stretch();
        // Built without the frame's own close button, so the OK button below is the one wired here
        // to close the panel.
        var frame = Modal(panel, new Image("Sheet", "ui/white") { Color = Color.Black.WithAlpha(0.6f) }, "Buff/TITLE", new Vector2(560, 440),
            titleSize: 36f, closeButton: false, titleWidth: 400, followsUiScale: false).Frame;
        Icon(frame, "Icon", "booster/buff", TitleBand + 20, 110);
        Msg(frame, TitleBand + 150, new Vector2(480, 120), "Msg", "Buff/MSG");
        BottomButton(frame, "Close", "ui/button_green", "UI/OK", 0).OnClick += panel.OnClickClose;
        return panel;
    }
}
