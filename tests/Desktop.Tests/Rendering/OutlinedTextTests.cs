using System.Numerics;
using com.quintel.mewtap;
using Desktop.Rendering;
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;
using Engine.Ui;
using static Desktop.Tests.Rendering.Pixels;
using static Desktop.Tests.Rendering.SceneParts;

namespace Desktop.Tests.Rendering;

/// <summary>
/// Outlined text must read as letters in a thin ring: the ring closes around every glyph, and the outline never
/// grows into a dark slab over the text's box. Checked on the coin amount and on every outline style the game uses,
/// small and large, over a plain blue backdrop.
/// </summary>
[Collection(GraphicsCollection.Name)]
public sealed class OutlinedTextTests(GraphicsFixture gfx)
{
    private static readonly Color Backdrop = new(20, 40, 220);
    private const string Sample = "1,280 Lv 레벨";

    [DisplayTheory]
    [InlineData(12.8f)] // 30 px digits, as on a small window
    [InlineData(3.2f)]  // 120 px digits, as zoomed in on a big one
    public void The_coin_amount_has_a_closed_ring_and_no_dark_box(float viewSize)
    {
        Color fill = default, outline = default;
        var frame = gfx.Render(rt =>
        {
            rt.Camera.ViewSize = viewSize;
            rt.WorldRoot.AddChild(new SpriteNode("backdrop", "ui/white") { Tint = Backdrop, Size = new Vector2(100, 100), SortingOrder = -1000 });
            var art = FloorLayout.Install(rt).art;
            var coin = rt.WorldRoot.AddChild(new CoinEffect(Vector2.Zero, art.coinFont));
            coin.SetActive(true);
            coin.Text = "1,280";
            fill = coin.Color;
            outline = coin.OutlineColor;
        });
        // The old square outline, four times the stroke, left 17-19% of the amount's box open.
        AssertOutlined(frame, fill, outline, 0.22f, $"coin at view {viewSize}");
    }

    [DisplayTheory]
    [InlineData(0.6f)]
    [InlineData(2.5f)]
    public void Every_outline_style_of_the_interface_has_a_closed_ring_and_no_dark_box(float scale)
    {
        var styles = InterfaceOutlineStyles();
        Assert.NotEmpty(styles);
        foreach (var s in styles)
        {
            var frame = gfx.Render(rt =>
            {
                Image(rt, "ui/white", 0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight, Backdrop);
                var holder = Place(rt.Canvas, new UiElement("holder"), 20, 300, 680, 200);
                holder.LocalScale = new Vector2(scale, scale);
                Place(holder, new Engine.Ui.Text("t", Sample)
                {
                    FontSize = s.FontSize, Bold = s.Bold, Wrap = false, Align = TextAlign.Left, Color = s.Color,
                    OutlineColor = s.OutlineColor, OutlineWidth = s.OutlineWidth,
                }, 0, 0, 680 / scale, 200 / scale);
            });
            // Hangul syllables fill more of their box than digits do.
            AssertOutlined(frame, s.Color, s.OutlineColor, 0.17f, $"{s} at scale {scale}");
        }
    }

    /// <summary>The distinct outline styles of every text in the built game scene, panels and windows included.</summary>
    private static List<Style> InterfaceOutlineStyles()
    {
        var p = PlatformServices.Headless(dataDirectory: Path.Combine(Path.GetTempPath(), "mewtap-tests", Guid.NewGuid().ToString("N")));
        var rt = new Runtime(p) { SceneBuilder = GameScene.Build };
        rt.BuildScene();
        rt.RunFor(StageManager.START_DELAY + 0.1);
        foreach (var key in rt.Templates.Keys.ToList())
            if (rt.Templates.Instantiate(key) is WindowScript win) win.SetParent(rt.Canvas);
        var texts = new List<Engine.Ui.Text>();
        rt.Canvas.CollectAll(texts);
        try { Directory.Delete(p.Application.DataDirectory, recursive: true); }
        catch (IOException) { }
        return texts.Where(t => t.OutlineWidth > 0 && t.OutlineColor.A > 0)
            .Select(t => new Style(t.FontSize, t.OutlineWidth, t.Bold, t.Color, t.OutlineColor))
            .Distinct().ToList();
    }

    private sealed record Style(float FontSize, float OutlineWidth, bool Bold, Color Color, Color OutlineColor);

    /// <param name="minOpen">Share of the text's box where the backdrop must show.</param>
    private static void AssertOutlined(OffscreenFrame frame, Color fill, Color outline, float minOpen, string what)
    {
        int fillCount = 0, outlineCount = 0, bare = 0;
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (var y = 1; y < frame.Height - 1; y++)
        for (var x = 1; x < frame.Width - 1; x++)
        {
            var c = frame.PixelAt(x, y);
            if (Near(c, Backdrop, 12)) continue;
            minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
            minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
            if (Near(c, outline, 30)) outlineCount++;
            if (!Near(c, fill, 24)) continue;
            fillCount++;
            // A letter pixel next to the backdrop is a gap in the ring.
            for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
                if (Near(frame.PixelAt(x + dx, y + dy), Backdrop, 12)) { bare++; dy = 2; break; }
        }
        Assert.True(fillCount > 50, $"{what}: only {fillCount} letter pixels");
        Assert.True(outlineCount > fillCount / 4, $"{what}: {outlineCount} outline pixels for {fillCount} letter pixels");
        Assert.True(bare == 0, $"{what}: {bare} letter pixels touch the backdrop (a gap in the outline)");

        // Between and around the letters the backdrop shows through: corners, the gaps above and below the
        // narrow joins, the counters. A slab of outline over the whole box leaves almost none.
        var box = (maxX - minX + 1) * (maxY - minY + 1);
        var open = 0;
        for (var y = minY; y <= maxY; y++)
        for (var x = minX; x <= maxX; x++)
            if (Near(frame.PixelAt(x, y), Backdrop, 12)) open++;
        Assert.True(open > box * minOpen, $"{what}: the backdrop shows in only {100.0 * open / box:F0}% of the text's box");
    }
}
