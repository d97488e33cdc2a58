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
    [InlineData(1.5f, 600, 800, 720, 1280, 1.1466666f)]   // (720 - 32) / 600: as wide as still fits
    [InlineData(1.5f, 300, 1200, 720, 1280, 1.04f)]      // (1280 - 32) / 1200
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
}
