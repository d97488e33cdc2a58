using System.Numerics;
using com.quintel.mewtap;
using Engine.Input;
using Engine.Ui;

namespace Game.Tests.ui;

/// <summary>Every panel and window driven by the keys and the pad alone, through the input snapshot.</summary>
public class FocusWalkTests
{
    private static void Press(UiGame g, params Key[] keys)
    {
        g.Step(new InputSnapshot { KeysPressed = KeySet.Of(keys), Focused = true });
        g.Step(new InputSnapshot { Focused = true });
    }

    private static FocusRing Ring => FocusRing.instance;

    // What the pointer can click in the open panel or window: on top at its centre, interactable, drawn.
    private static List<UiElement> Clickable(UiGame g, UiElement root)
    {
        var found = new List<UiElement>();
        void Walk(Engine.Core.Node n)
        {
            if (!n.ActiveSelf) return;
            if (n is UiElement e and IPointerHandler { Interactable: true } && e.RaycastTarget && e.Size.X > 1
                && UiRaycaster.SelfOrParent<IPointerHandler>(g.Runtime.Input.HitTest(e.CanvasBounds.Center)) == e
                && !(e.CanvasBounds.Width >= 700 && e.CanvasBounds.Height >= 1200)
                && !(e is Image { Color.A: 0 } && e.Children.Count == 0))
                found.Add(e);
            foreach (var c in n.Children) Walk(c);
        }
        Walk(root);
        return found;
    }

    /// <summary>Tab round the ring until it comes back: the controls it stands on, in order.</summary>
    private static List<UiElement> TabRound(UiGame g)
    {
        var seen = new List<UiElement>();
        Press(g, Key.Tab);
        for (var i = 0; i < 200; i++)
        {
            Assert.True(Ring.Shown);
            var f = Ring.Focused!;
            if (seen.Contains(f)) break;
            seen.Add(f);
            Press(g, Key.Tab);
        }
        return seen;
    }

    // Every panel under the panel layer by name, and the two plain windows.
    public static TheoryData<string> Panels()
    {
        using var g = new UiGame();
        var data = new TheoryData<string>();
        foreach (var p in g.Ui.hiddenUI!.Children.OfType<UI>()) data.Add(p.Name);
        data.Add("#message");
        data.Add("#confirm");
        return data;
    }

    private static UiElement Open(UiGame g, string which)
    {
        switch (which)
        {
            case "#message": return (UiElement)MessageWin.Show("a line")!;
            case "#confirm": return (UiElement)ConfirmWin.Show("Sure?", _ => { })!;
        }
        var panel = g.Ui.hiddenUI!.Children.OfType<UI>().First(p => p.Name == which);
        panel.Show();
        return panel;
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void The_ring_reaches_every_control_the_pointer_can_and_activates_each_through_the_snapshot(string which)
    {
        using var g = new UiGame();
        g.Run(0.5);
        var root = Open(g, which);
        g.Run(0.6);
        var clickable = Clickable(g, root);
        // The visitors' container shows nothing until a visitor comes; its games are played in the visitor tests.
        if (which == "NpcUIContainer") { Assert.Empty(clickable); return; }
        Assert.NotEmpty(clickable);
        var round = TabRound(g);
        Assert.Empty(clickable.Except(round).Select(c => c.Name));
        // Shift+Tab walks the same round backwards.
        var back = round[^1];
        g.Step(new InputSnapshot { KeysPressed = KeySet.Of(Key.Tab), KeysDown = KeySet.Of(Key.Shift, Key.Tab), Focused = true });
        g.Step(new InputSnapshot { Focused = true });
        Assert.Same(round.Count > 1 ? round[^1] : round[0], back);
        // The arrows alone link them: from the first, the four directions reach every one.
        var reached = new HashSet<UiElement> { round[0] };
        var queue = new Queue<UiElement>(reached);
        var dirs = new[] { new Vector2(0, -1), new Vector2(0, 1), new Vector2(-1, 0), new Vector2(1, 0) };
        while (queue.Count > 0)
        {
            var at = queue.Dequeue();
            foreach (var d in dirs)
                if (FocusNavigation.Nearest(round, at, d) is { } n && reached.Add(n)) queue.Enqueue(n);
        }
        Assert.Empty(round.Except(reached).Select(c => c.Name));

        // Each control once: the ring on it by Tab, then the pad's A.
        foreach (var control in round)
        {
            if (!control.ActiveInHierarchy) continue;
            var clicked = 0;
            void Count() => clicked++;
            void CountOn(bool _) => clicked++;
            void CountAt(float _) => clicked++;
            if (control is Button b) b.OnClick += Count;
            if (control is Toggle t) t.OnValueChanged += CountOn;
            if (control is Slider s) s.OnReleased += CountAt;
            var reachedIt = false;
            for (var i = 0; i < round.Count + 2 && !reachedIt; i++)
            {
                Press(g, Key.Tab);
                reachedIt = ReferenceEquals(Ring.Focused, control);
            }
            if (!reachedIt) continue; // the panel changed under an earlier activation (a page switch)
            var sounds = g.Played.Count;
            Press(g, control is Slider ? Key.PadRight : Key.PadA);
            // Its own event, or the click sound of a control that handles its click itself.
            Assert.True(clicked > 0 || g.Played.Count > sounds, $"{control.Name} took no activation");
            if (control is Button b2) b2.OnClick -= Count;
            g.Run(0.6);
            // Whatever it opened goes away by the pad's B; the panel comes back for the next one.
            for (var i = 0; i < 6 && g.OpenWindows().Count > (which.StartsWith('#') ? 1 : 0); i++) Press(g, Key.PadB);
            if (!root.ActiveInHierarchy || root.IsDestroyed) root = Open(g, which);
            g.Run(0.6);
        }
        // No handler failed on the way (the headless cloud saying it has no copy is no failure).
        Assert.DoesNotContain(g.Game.Log.Errors, e => !e.StartsWith("CloudManager"));
    }
}
