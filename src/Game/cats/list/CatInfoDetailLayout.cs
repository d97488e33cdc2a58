/*
 * Assembles the controls of the cat window and of its level bar, and hands each one to the field
 * through which CatInfoDetail or Cat_lvExpBar later drives it. Build stacks the window's rows from
 * top to bottom and calls Bar for the level row; Bar needs nothing but a bar element, so it does
 * not depend on the window. No cat is known at this point: portrait and texts get their content
 * when CatInfoDetail.Init runs. Both methods add new children on every call, so they should run
 * once per element.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The cat window's look: the portrait on a rank-coloured backing, the name, the level bar, the gold effect
/// and the story, with an OK button; and the level bar itself. Placement from the frame's top, y down.
/// </summary>
public static class CatInfoDetailLayout
{
    private static readonly Vector2 FrameSize = new(600, 860);
    private const float ButtonRoom = ButtonHeight + 40f + 16f;

    public static readonly Color HeaderNormal = new(255, 244, 226);
    public static readonly Color HeaderRare = new(255, 206, 120);
    public static readonly Color NameRare = new(222, 52, 52);
    public static readonly Color Effect = new(214, 112, 24);
    public static readonly Color DescBack = new(250, 236, 214);

    public static readonly Color BarFull = new(255, 236, 110);
    public static readonly Color LvUp = new(246, 120, 40);

    /// <summary>
    /// Has to run before the window's AfterCreate, which reads name_tx.Color as the colour for cats
    /// that are not rare, and before Init, which writes to the controls set here.
    /// </summary>
    public static CatInfoDetail Build(CatInfoDetail win)
    {
        var frame = Window(win, FrameSize, "UI/CAT_INFO_TITLE");
        var contents = Contents(win, ButtonRoom);
        // 600 - 72 = 528, which leaves 36 units on either side of the widest rows.
        var width = FrameSize.X - 72;

        var header = contents.AddChild(new Image("Header", "ui/panel") { Slice = PanelSlice, Color = HeaderNormal, RaycastTarget = false });
        // The rows are placed by hand, 10 units apart: the portrait ends at 6 + 250 = 256, the
        // name starts at 266, the bar at 330, the effect at 388 and the story at 440. Making one
        // taller means moving those below it.
        Place(header, new Vector2(0, 6), new Vector2(250, 250));
        win.header = header;
        win.icon = Icon(header, "Icon", "ui/white", 16, 218);
        var rare = header.AddChild(new Image("Rare", "ui/star") { PreserveAspect = true, RaycastTarget = false });
        rare.SetAnchor(new Vector2(1f, 0f), new Vector2(0.5f, 0.5f));
        rare.Size = new Vector2(60, 60);
        // The star's centre lies 14 units inside the top-right corner and half its size is 30, so
        // its box hangs 16 units over both edges.
        rare.LocalPosition = new Vector2(-14, 14);
        win.rareMark = rare;
        // Both ranks share one sprite, so the backing tells them apart by colour alone.
        win.spr_header_normal = win.spr_header_rare = "ui/panel";
        win.clr_header_normal = HeaderNormal;
        win.clr_header_rare = HeaderRare;
        win.clr_name_rare = NameRare;

        var name = contents.AddChild(new Text("Name") { FontSize = 42f, Bold = true, Wrap = false, ShrinkToFit = true, Color = TextColor });
        Place(name, new Vector2(0, 266), new Vector2(width, 54));
        win.name_tx = name;

        var bar = contents.AddChild(Bar(new Cat_lvExpBar()));
        Place(bar, new Vector2(0, 330), new Vector2(500, 48));
        win.lvExp = bar;

        var effect = contents.AddChild(new Text("Effect") { FontSize = 32f, Bold = true, Wrap = false, Color = Effect });
        Place(effect, new Vector2(0, 388), new Vector2(width, 42));
        win.effect_tx = effect;

        var descBack = contents.AddChild(new Image("DescBack", "ui/panel") { Slice = PanelSlice, Color = DescBack, RaycastTarget = false });
        Place(descBack, new Vector2(0, 440), new Vector2(width, 180));
        var desc = descBack.AddChild(new Text("Desc") { FontSize = 28f, Wrap = true, Color = TextColor });
        desc.Stretch(22, 16, 22, 16);
        win.desc_tx = desc;

        BottomButton(frame, "OK", "ui/button_green", "UI/OK", 0).OnClick += win.OnClickClose;
        return win;
    }

    /// <summary>The level text on the left, the bar on the right with the experience or the level-up message over it.</summary>
    public static Cat_lvExpBar Bar(Cat_lvExpBar bar)
    {
        bar.clr_normal = TextColor;
        bar.clr_max = CustomerListLayout.LvMax;
        bar.clr_bar_normal = Color.White;
        // The bar's two sprites are the same by default, so this tint is what marks a full bar.
        bar.clr_bar_full = BarFull;

        var lv = bar.AddChild(new Text("Lv") { FontSize = 28f, Bold = true, Wrap = false, ShrinkToFit = true, Align = TextAlign.Left, Color = TextColor });
        lv.AnchorMin = Vector2.Zero;
        lv.AnchorMax = new Vector2(0f, 1f);
        lv.Pivot = new Vector2(0f, 0.5f);
        // The anchors span the height at the left edge, so 0 means the bar's full height, while
        // 160 is the real width.
        lv.SizeDelta = new Vector2(160, 0);
        bar.lv_tx = lv;

        var back = bar.AddChild(new Image("ExpBack", "ui/exp_back") { Slice = new Vector4(20), RaycastTarget = false });
        back.AnchorMin = new Vector2(0f, 0.5f);
        back.AnchorMax = new Vector2(1f, 0.5f);
        back.Pivot = new Vector2(1f, 0.5f);
        // Here the anchors span the width, so the size is relative: a bar 500 wide gives 500 - 170
        // = 330, held to the right edge by the pivot and 10 units clear of the level text.
        back.SizeDelta = new Vector2(-170, 44);
        back.LocalPosition = new Vector2(0, 0);

        var fill = back.AddChild(new Image("ExpFill", bar.spr_normal) { Slice = new Vector4(20), Fill = FillMethod.Horizontal, RaycastTarget = false });
        fill.Stretch(2, 2, 2, 2);
        bar.bar = fill;

        var exp = back.AddChild(new Text("Exp") { FontSize = 24f, Bold = true, Wrap = false, ShrinkToFit = true, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f });
        exp.Stretch(0, 0, 0, 3);
        bar.exp_tx = exp;

        var up = back.AddChild(new LocalizedText("LvUp", "UI/CAT_LEVEL_UP")
        {
            FontSize = 30f, Bold = true, Wrap = false, Color = LvUp, OutlineColor = Color.White, OutlineWidth = 3f,
        });
        // Negative insets make the message's box 44 + 6 + 4 = 54 high, taller than the bar it
        // covers.
        up.Stretch(0, -6, 0, -4);
        // It shares its place with the experience text: Show_ani swaps the two during a level-up,
        // and Draw brings the text back.
        up.SetActive(false);
        bar.lvUpMsg = up;
        return bar;
    }
}
