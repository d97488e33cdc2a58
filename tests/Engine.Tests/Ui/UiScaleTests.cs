using System.Numerics;
using Engine.Tests.Input;
using Engine.Ui;

namespace Engine.Tests.Ui;

public class UiScaleTests
{
    // Wanted scale, frame size, parent size: what the frame takes.
    [Theory]
    [InlineData(0.75f, 600, 800, 720, 1280, 0.75f)]
    [InlineData(1.25f, 400, 400, 720, 1280, 1.25f)]
    [InlineData(1.5f, 600, 800, 720, 1280, 1.0666667f)]   // (720 - 80) / 600: as wide as still fits
    [InlineData(1.5f, 300, 1100, 720, 1280, 1.0909091f)]  // (1280 - 80) / 1100
    [InlineData(1.5f, 700, 1270, 720, 1280, 1f)]         // already nearly filling: never shrunk for fitting
    public void A_frame_grows_only_as_far_as_it_fits_its_parent(float wanted, float w, float h, float pw, float ph, float expected) =>
        Assert.Equal(expected, UiElement.FitUiScale(wanted, new Vector2(w, h), new Vector2(pw, ph)), 4);

    [Theory]
    [InlineData(2f, 1.5f)]
    [InlineData(0.1f, 0.75f)]
    [InlineData(float.NaN, 1f)]
    public void The_canvas_keeps_its_scale_in_range(float set, float expected)
    {
        var canvas = new Canvas { UiScale = set };
        Assert.Equal(expected, canvas.UiScale);
    }

    [Fact]
    public void A_following_frame_is_drawn_and_hit_at_the_scale_and_others_are_not()
    {
        var d = new InputDriver();
        var frame = d.Canvas.AddChild(new Image("Frame") { RaycastTarget = true, FollowsUiScale = true });
        frame.SetAnchor(new Vector2(0.5f, 0.5f));
        frame.Size = new Vector2(200, 200);
        var fixedOne = d.Canvas.AddChild(new Image("Fixed") { RaycastTarget = true });
        fixedOne.SetAnchor(new Vector2(0f, 0f));
        fixedOne.Size = new Vector2(50, 50);

        // 130 from the centre: outside the 200 frame, inside it at 1.5 (300 across).
        var edge = new Vector2(360 + 130, 640);
        Assert.Null(d.Runtime.Input.HitTest(edge));
        d.Canvas.UiScale = 1.5f;
        Assert.Same(frame, d.Runtime.Input.HitTest(edge));
        Assert.Equal(new Vector2(1.5f), new Vector2(frame.WorldMatrix.M11, frame.WorldMatrix.M22));
        Assert.Same(fixedOne, d.Runtime.Input.HitTest(new Vector2(40, 40)));

        d.Canvas.UiScale = 0.75f;
        Assert.Null(d.Runtime.Input.HitTest(new Vector2(360 + 90, 640)));
        Assert.Same(frame, d.Runtime.Input.HitTest(new Vector2(360 + 70, 640)));
    }

    // Rule, wanted scale, the window's width in canvas units: the scale taken and where the element's ends land on
    // the canvas (x of its left and right edges). The element is a bar across the top (stretched) or a 300-wide
    // frame in the middle of a full-canvas layer.
    [Theory]
    [InlineData(UiScaleRule.Row, 0.75f, 720f, 0.75f, 0f, 720f)]       // smaller: still edge to edge
    [InlineData(UiScaleRule.Row, 1.5f, 720f, 1f, 0f, 720f)]           // no room beside the play area: stays
    [InlineData(UiScaleRule.Row, 1.5f, 900f, 1.25f, -90f, 810f)]      // grows into the side margins as far as they go
    [InlineData(UiScaleRule.Row, 1.5f, 1500f, 1.5f, -180f, 900f)]
    [InlineData(UiScaleRule.Backdrop, 1.5f, 1000f, 1f, -140f, 860f)]  // covers the whole window at its own size
    [InlineData(UiScaleRule.Backdrop, 0.75f, 720f, 1f, 0f, 720f)]
    [InlineData(UiScaleRule.Fit, 1.5f, 720f, 1.5f, 135f, 585f)]
    [InlineData(UiScaleRule.InPlace, 0.75f, 720f, 0.75f, 247.5f, 472.5f)]
    public void Each_rule_takes_the_scale_its_room_allows(UiScaleRule rule, float wanted, float visibleWidth, float scale, float left, float right)
    {
        var d = new InputDriver();
        var layer = d.Canvas.AddChild(new UiElement("Layer"));
        layer.Stretch();
        var e = layer.AddChild(new Image("E") { RaycastTarget = true });
        if (rule is UiScaleRule.Row or UiScaleRule.Backdrop)
        {
            e.AnchorMin = Vector2.Zero;
            e.AnchorMax = new Vector2(1f, 0f);
            e.Pivot = new Vector2(0.5f, 0f);
            e.SizeDelta = new Vector2(0, 100);
        }
        else
        {
            e.SetAnchor(new Vector2(0.5f, 0.5f));
            e.Size = new Vector2(300, 300);
        }
        e.UiScaleRule = rule;
        d.Canvas.VisibleSize = new Vector2(visibleWidth, Canvas.ReferenceHeight);
        d.Canvas.UiScale = wanted;

        Assert.Equal(scale, e.EffectiveUiScale, 3);
        var m = e.WorldMatrix;
        var r = e.LocalRect;
        Assert.Equal(left, Vector2.Transform(r.Min, m).X, 2);
        Assert.Equal(right, Vector2.Transform(r.Max, m).X, 2);
        // Hit-testing goes the same way as drawing, margins beside the play area included.
        Assert.Same(e, d.Runtime.Input.HitTest(new Vector2(left + 1, Vector2.Transform(r.Min, m).Y + 1)));
    }

    [Fact]
    public void A_frame_in_a_full_canvas_layer_grows_into_the_side_margins_but_not_above_or_below()
    {
        var d = new InputDriver();
        var layer = d.Canvas.AddChild(new UiElement("Layer"));
        layer.Stretch();
        var frame = layer.AddChild(new Image("Frame") { FollowsUiScale = true });
        frame.SetAnchor(new Vector2(0.5f, 0.5f));
        frame.Size = new Vector2(700, 1000);
        d.Canvas.UiScale = 1.5f;
        Assert.Equal(1f, frame.EffectiveUiScale);                  // 700 already fills the play area's width
        d.Canvas.VisibleSize = new Vector2(2000, 2000);             // the window is larger both ways
        Assert.Equal((1280 - 2 * UiElement.UiScaleMargin) / 1000f, frame.EffectiveUiScale, 4); // the height still bounds it
    }
}
