/*
 * Checks the layout of the playing screen's bars and buttons at several interface scales and
 * window widths. The test starts a game, sets width and scale, steps once and then compares bounds
 * in canvas units. Descendants gathers the buttons and Bounds measures them.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Ui;
using Game.Tests.core;

namespace Game.Tests.ui;

public class HudScaleTests
{
    // UI scale, the window's width in canvas units, the status bar's scale.
    [Theory]
    [InlineData(0.75f, 720f, 0.75f)]
    [InlineData(1f, 720f, 1f)]
    [InlineData(1.5f, 720f, 1f)]     // a portrait window: the full bar has no room to grow
    [InlineData(1.5f, 1400f, 1.5f)]  // a wide one: it grows into the margins
    public void The_bars_and_buttons_stay_on_screen_apart_and_at_their_edges(float uiScale, float visibleWidth, float barScale)
    {
        using var g = new SpineGame();
        g.Start();
        var canvas = g.Runtime.Canvas;
        canvas.VisibleSize = new Vector2(visibleWidth, Canvas.ReferenceHeight);
        UiScaleSetting.Set(g.Runtime, uiScale);
        // One step must pass after the change, so that the layout is measured under the new width
        // and scale.
        g.Runtime.Step(Runtime.StepSeconds);
        var status = StatusBar.instance;
        Assert.Equal(barScale, status.EffectiveUiScale, 3);

        var margin = (visibleWidth - Canvas.ReferenceWidth) / 2;
        var hud = canvas.Children.OfType<Hud>().Single();
        var buttons = Descendants(hud).OfType<Button>().Where(b => b.ActiveInHierarchy).ToList();
        // Guards the loop below, which would pass without checking anything if no button were
        // found.
        Assert.NotEmpty(buttons);
        foreach (var b in buttons)
        {
            var (min, max) = Bounds(b);
            // Buttons may use the side margins of a wide window, but there are none above or
            // below. Half a unit is allowed for rounding.
            Assert.True(min.X >= -margin - 0.5f && max.X <= Canvas.ReferenceWidth + margin + 0.5f && min.Y >= -0.5f
                && max.Y <= Canvas.ReferenceHeight + 0.5f, $"{b.Name} at {min}-{max} leaves the window");
        }

        // The top row: the level, gold, cash and the cog side by side, the bar still from edge to edge.
        var row = new UiElement[] { status.lvBar, status.currencyViewer.currency1_tx.Parent as UiElement ?? throw new InvalidOperationException(),
            status.currencyViewer.currency2_tx.Parent as UiElement ?? throw new InvalidOperationException(), status.settingsBtn };
        // The array is in left to right order, so comparing neighbours is enough. If one ends at
        // 300, the next may start at 299 at the earliest.
        for (var i = 1; i < row.Length; i++)
            Assert.True(Bounds(row[i - 1]).Max.X <= Bounds(row[i]).Min.X + 1f, $"{row[i - 1].Name} runs into {row[i].Name}");
        var (barMin, barMax) = Bounds(status);
        // Holds for the small scale too: at 0.75 the bar must still cover the whole reference
        // width.
        Assert.True(barMin.X <= 0.5f && barMax.X >= Canvas.ReferenceWidth - 0.5f, $"the bar spans {barMin.X}-{barMax.X}");
        // The allowed gap grows with the bar: 15 units at scale 0.75, 30 at 1.5.
        Assert.True(Bounds(status.settingsBtn).Max.X >= Canvas.ReferenceWidth - 20 * barScale, "the cog keeps to the right end");
    }

    private static IEnumerable<Node> Descendants(Node n)
    {
        // Goes depth first, a node before its children, without the start node. Inactive nodes are
        // included, so the caller filters them.
        foreach (var c in n.Children)
        {
            yield return c;
            foreach (var d in Descendants(c)) yield return d;
        }
    }

    private static (Vector2 Min, Vector2 Max) Bounds(UiElement e)
    {
        // Sorting the two transformed corners by axis keeps Min below Max even for a mirrored
        // element.
        var r = e.LocalRect;
        var m = e.WorldMatrix;
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(r.Max, m);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
