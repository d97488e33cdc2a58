/*
 * Checks the swing of the pinata and rabbit, the rise of the balloons and their return home on
 * Hide, using a Deco put together by hand with one balloon.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Ui;

namespace Game.Tests.ui;

public class DecoTests
{
    [Fact]
    public void The_pinata_and_rabbit_swing_to_opposite_sides_the_balloons_rise_and_a_new_show_starts_from_home()
    {
        using var g = new FrameGame();
        var deco = g.Runtime.Canvas.AddChild(new Deco());
        deco.pinata = deco.AddChild(new UiElement("Pinata"));
        deco.rabbit = deco.AddChild(new UiElement("Rabbit"));
        // Its home is away from the origin, so going home can be told from being reset to zero.
        var balloon = deco.AddChild(new UiElement("Balloon") { LocalPosition = new Vector2(10, 20) });
        balloon.SetActive(false);
        deco.baloons = new[] { balloon };
        deco.SetActive(false);

        deco.Show();
        g.Ui.Run(3);
        Assert.True(balloon.ActiveSelf);
        Assert.True(deco.pinata.LocalPosition.X > 0 && deco.rabbit.LocalPosition.X < 0);
        Assert.True(deco.pinata.LocalPosition.Y < 0 && deco.rabbit.LocalPosition.Y < 0);
        // Canvas y grows downwards, so a smaller value means the balloon has risen.
        Assert.True(balloon.LocalPosition.Y < 20);
        Assert.InRange(deco.pinata.LocalPosition.X, 0, Deco.SWING_X * 1.5f);

        deco.Hide();
        Assert.False(deco.ActiveSelf);
        Assert.Equal((Vector2.Zero, new Vector2(10, 20)), (deco.pinata.LocalPosition, balloon.LocalPosition));
        // Time for a leftover animation to show itself: after Hide nothing may move the rabbit
        // from home.
        g.Ui.Run(1);
        Assert.Equal(Vector2.Zero, deco.rabbit.LocalPosition);
    }
}
