/*
 * Fills a runtime with sample content: sprites and text in the world, then a window, a speech
 * bubble, a clipped list and a dimmed strip on the canvas. Build adds to the runtime it is given
 * and returns nothing, so the caller renders it afterwards. Positions are fixed numbers, and
 * children are placed relative to their parent.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Ui;
using static Desktop.Tests.Rendering.SceneParts;

namespace Desktop.Tests.Rendering;

/// <summary>A little of everything the renderer draws, to look at and to measure.</summary>
internal static class DemoScene
{
    /// <summary>
    /// Each name is appended to "ui/button_" to find its picture and also serves as the label, so a
    /// new entry needs art of that name.
    /// </summary>
    public static readonly string[] Buttons = { "green", "yellow", "blue", "red", "grey" };
    public static readonly string[] Icons = { "coin", "cash", "star", "heart", "lock", "check", "arrow" };

    public static void Build(Runtime rt)
    {
        rt.Camera.ViewSize = 6.4f;
        for (var i = 0; i < 5; i++)
        {
            // Five columns centred on zero: -2.4, -1.2, 0, 1.2 and 2.4.
            var x = -2.4f + i * 1.2f;
            // The lower sorting order keeps the shadow behind its coin, which sits 0.35 units
            // higher.
            rt.WorldRoot.AddChild(new SpriteNode("shadow", "ui/shadow") { SortingOrder = -1 }).LocalPosition = new Vector2(x, -4.35f);
            rt.WorldRoot.AddChild(new SpriteNode("coin", "ui/coin") { FlipX = i % 2 == 1 }).LocalPosition = new Vector2(x, -4f);
        }
        rt.WorldRoot.AddChild(new WorldText("gain", "+1,250") { FontSize = 0.45f, Color = Color.Yellow, OutlineWidth = 0.03f }).LocalPosition = new Vector2(0, -3.3f);

        var window = Image(rt, "ui/window", 30, 40, 660, 560);
        window.Slice = new Vector4(44, 76, 44, 40);
        // Latin and Hangul in one string, so the font must supply glyphs for both.
        Place(window, new Engine.Ui.Text("title", "MewTap 고양이 식당") { FontSize = 40, Color = Color.White, Bold = true, OutlineColor = new Color(90, 58, 41), OutlineWidth = 2 }, 0, 10, 660, 56);
        Place(window, new Engine.Ui.Text("body", "Cats pay in gold. 안녕하세요!") { FontSize = 26 }, 30, 90, 600, 40);

        for (var i = 0; i < Buttons.Length; i++)
        {
            // A step of 124 leaves 12 between buttons 112 wide. The fifth ends at 30 + 4 * 124 +
            // 112 = 638, inside the window's 660; a sixth would stick out.
            var b = Place(window, new Image("button", $"ui/button_{Buttons[i]}"), 30 + i * 124, 150, 112, 64);
            b.Slice = new Vector4(32, 30, 32, 38);
            Place(b, new Engine.Ui.Text("label", Buttons[i]) { FontSize = 22, Color = Color.White, Bold = true, OutlineColor = new Color(90, 58, 41), OutlineWidth = 1.5f }, 0, 8, 112, 40);
        }
        for (var i = 0; i < Icons.Length; i++)
            Place(window, new Image("icon", $"ui/{Icons[i]}"), 40 + i * 86, 240, 64, 64);

        var back = Place(window, new Image("exp", "ui/exp_back") { Slice = new Vector4(20) }, 40, 330, 580, 40);
        // Inset by 4 on each side, hence 572 by 32 inside 580 by 40. A fill of 0.62 shows about
        // 355 of the 572.
        Place(back, new Image("fill", "ui/exp_fill") { Slice = new Vector4(20), Fill = FillMethod.Horizontal, FillAmount = 0.62f }, 4, 4, 572, 32);
        Place(window, new Image("on", "ui/toggle_on"), 40, 390, 120, 64);
        Place(window, new Image("off", "ui/toggle_off"), 180, 390, 120, 64);
        Place(window, new Image("round", "ui/button_round"), 320, 380, 96, 96);
        Place(window, new Image("close", "ui/button_close"), 570, 0, 72, 72);
        var timer = Place(window, new Image("timer", "ui/coin") { Fill = FillMethod.Radial360, FillAmount = 0.7f }, 440, 390, 80, 80);
        timer.Color = new Color(255, 255, 255, 230);

        var bubble = Image(rt, "ui/bubble", 60, 640, 420, 150);
        bubble.Slice = new Vector4(64, 32, 32, 44);
        Place(bubble, new Engine.Ui.Text("say", "Nyaa~ 밥 주세요!") { FontSize = 30 }, 20, 10, 380, 90);

        var panel = Image(rt, "ui/panel", 400, 820, 290, 200);
        panel.Slice = new Vector4(32);
        var list = Place(panel, new UiElement("list") { ClipChildren = true }, 16, 16, 258, 168);
        // The rows overrun the 168-high list on purpose to exercise clipping: row 1 starts at -12
        // and loses its first 12, row 5 runs from 148 to 186 and is cut at 168, and row 6 starts
        // at 188 and is hidden entirely.
        for (var i = 0; i < 6; i++)
        {
            var row = Place(list, new Image("row", "ui/button_grey") { Slice = new Vector4(32, 30, 32, 38) }, 0, i * 40 - 12, 258, 38);
            Place(row, new Engine.Ui.Text("t", $"Row {i + 1}") { FontSize = 20, Color = Color.White }, 0, 4, 258, 26);
        }

        var dim = Image(rt, "ui/dim", 0, 1080, 720, 200);
        dim.Alpha = 0.8f;
        Place(dim, new Image("heart", "ui/heart"), 320, 60, 80, 80);
    }
}
