/*
 * Plays the slide of an alarm button on a small stand-alone subclass, against a real UiGame. Each
 * test builds a Fixture, which hangs a hidden holder under the left UI with the button parked one
 * width to the left, then calls Play or CloseUI and runs game time. The slide ends between 0.9 and
 * 1.05 seconds, so the tests look just before and just after that.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace Game.Tests.ui;

public class LeftAlarmButtonUITests
{
    private sealed class PiggyButton : LeftAlarmButtonUI
    {
        public int Actions;
        public PiggyButton() : base("PiggyButton", "ui/button_round") { }
        public override string GetIconSpr() => "ui/coin";
        public override void OnClickAction() => Actions++;
    }

    private sealed class Fixture : IDisposable
    {
        public Fixture()
        {
            Holder = G.Ui.leftUI!.AddChild(new UiElement("PiggyHolder"));
            Holder.Hide();
            // At x = -120 the 120 wide button sits exactly one width left of its shown place at 0;
            // closing must bring it back here.
            Button = Holder.AddChild(new PiggyButton { Size = new Vector2(120, 120), LocalPosition = new Vector2(-120, 0) });
            Button.AddChild(new Image("Icon"));
            Button.AddChild(new UiElement("Alert")).Hide();
        }

        public UiGame G { get; } = new();
        public UiElement Holder { get; }
        public PiggyButton Button { get; }
        public Node Alert => Button.FindChild("Alert")!;
        public void Dispose() => G.Dispose();
    }

    [Fact]
    public void Playing_slides_the_button_in_by_its_width_and_shows_the_badge_when_it_arrives()
    {
        using var f = new Fixture();

        f.Button.Play();

        Assert.True(f.Holder.ActiveSelf);
        Assert.Equal("ui/coin", f.Button.icon!.Sprite);
        Assert.Equal(new Vector2(64, 64), f.Button.icon.Size);
        Assert.Equal(120f, f.Button.width);
        // Still sliding at 0.9 seconds, so the badge must wait; the next 0.15 passes the end.
        f.G.Run(0.9);
        Assert.False(f.Alert.ActiveSelf);
        f.G.Run(0.15);
        Assert.True(f.Alert.ActiveSelf);
        Assert.Equal(new Vector2(0, 0), f.Button.LocalPosition);
    }

    [Fact]
    public void A_tap_slides_it_back_out_runs_the_action_and_then_hides_its_holder()
    {
        using var f = new Fixture();
        f.Button.Play();
        f.G.Run(1.1);

        f.G.Tap(f.Button);

        Assert.Equal(1, f.Button.Actions);
        Assert.Contains("effects:sound/BUTTON", f.G.Played);
        f.G.Run(0.9);
        Assert.True(f.Holder.ActiveSelf);
        f.G.Run(0.15);
        Assert.False(f.Holder.ActiveSelf);
        Assert.Equal(new Vector2(-120, 0), f.Button.LocalPosition);
    }

    [Fact]
    public void Playing_again_or_closing_while_a_slide_runs_keeps_the_button_on_its_two_places()
    {
        using var f = new Fixture();
        f.Button.Play();
        // Half a second is mid-slide. A second Play that measured its travel from the current
        // position would end away from 0.
        f.G.Run(0.5);
        f.Button.Play();
        f.G.Run(1.1);
        Assert.Equal(new Vector2(0, 0), f.Button.LocalPosition);

        f.Button.CloseUI();
        f.G.Run(0.3);
        // Reopened 0.3 seconds into the close: the interrupted close must not hide the holder
        // later either.
        f.Button.Play();
        f.G.Run(1.1);
        Assert.Equal(new Vector2(0, 0), f.Button.LocalPosition);
        Assert.True(f.Holder.ActiveSelf);
    }
}
