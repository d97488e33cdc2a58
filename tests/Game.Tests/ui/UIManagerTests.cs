/*
 * Checks the interface manager: sliding the edge groups out and in, telling whether a window is
 * open, and switching the touch gate as panels show and hide. Tests run in the whole game scene
 * and move time by steps, because slides take several steps. The gate is replaced by one that
 * records its calls, so their order and number can be compared.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Ui;

namespace Game.Tests.ui;

public class UIManagerTests
{
    private sealed class Gate : ITouchGate
    {
        public List<string> Calls { get; } = new();
        public void DisableTouch_OnGui() => Calls.Add("off");
        public void EnableTouch_OnGui() => Calls.Add("on");
    }

    private static (Vector2 Left, Vector2 Right, Vector2 Bottom) Places(UIManager m) =>
        (m.leftUI!.LocalPosition, m.rightUI!.LocalPosition, m.bottomUI!.LocalPosition);

    /// <summary>
    /// Each row gives the calls and the offset from the starting place at the end. Repeated hides
    /// must not add up: "hide hide" ends at 300, not 600.
    /// </summary>
    public static TheoryData<string, float, float, float> Slides => new()
    {
        // Hidden: left goes left, right goes right, bottom goes down (canvas y grows downwards).
        { "hide", -300, 300, 300 },
        { "hide hide", -300, 300, 300 },
        { "show", 0, 0, 0 },
        { "hide show", 0, 0, 0 },
        { "hide show hide show", 0, 0, 0 },
        { "hide show show hide", -300, 300, 300 },
    };

    [Theory]
    [MemberData(nameof(Slides))]
    public void The_edge_groups_slide_once_per_hide_and_come_back_only_after_one(string calls, float left, float right, float bottom)
    {
        using var g = new UiGame();
        var m = g.Ui;
        var start = Places(m);

        // Called a step apart, so a show may catch a hide still sliding.
        foreach (var call in calls.Split(' '))
        {
            if (call == "hide") m.HideUI(); else m.ShowUI();
            g.Step();
        }
        // Lets the last slide finish, so the end places are exact and not somewhere on the way.
        g.Run(0.4);

        var end = Places(m);
        Assert.Equal(start.Left + new Vector2(left, 0), end.Left);
        Assert.Equal(start.Right + new Vector2(right, 0), end.Right);
        Assert.Equal(start.Bottom + new Vector2(0, bottom), end.Bottom);
        // The groups move together, so a left offset other than 0 marks a row that ends hidden.
        Assert.Equal(left != 0, m.isHideUI);
    }

    [Fact]
    public void Only_direct_children_count_as_open_windows_while_an_open_panel_counts_for_all()
    {
        using var g = new UiGame();
        var m = g.Ui;
        // Inner is not hidden itself, only its holder is, so a search that went below the direct
        // children could count it by mistake.
        var closedHolder = m.messageUI!.AddChild(new UiElement("Holder"));
        closedHolder.AddChild(new UiElement("Inner"));
        closedHolder.Hide();
        Assert.False(m.HasActiveUI_Message());
        Assert.False(m.HasActiveUI_ALL());

        var panel = m.hiddenUI!.AddChild(new UI("Panel"));
        Assert.True(m.HasActiveUI_ALL());
        Assert.False(m.HasActiveUI_Message());

        panel.Hide();
        var win = MessageWin.Show("hi")!;
        Assert.True(m.HasActiveUI_Message());
        Assert.True(m.HasActiveUI_ALL());

        // Taken away this step: no longer open, though it is destroyed only at the step's end.
        win.OnClickClose_Immediately();
        Assert.False(m.HasActiveUI_ALL());
    }

    [Fact]
    public void A_shown_panel_keeps_camera_drags_off_the_interface_until_the_last_panel_hides()
    {
        using var g = new UiGame();
        var gate = new Gate();
        // Registered before the panels are added, because adding a shown panel already calls the
        // gate.
        g.Runtime.Singletons.Set<ITouchGate>(gate);
        var hidden = g.Ui.hiddenUI!;
        var shop = hidden.AddChild(new UI("Shop"));
        var album = hidden.AddChild(new UI("Album"));
        Assert.Equal(["off", "off"], gate.Calls);

        shop.Hide();
        Assert.Equal(["off", "off"], gate.Calls);
        album.Hide();
        Assert.Equal(["off", "off", "on"], gate.Calls);

        shop.Show();
        album.Show();
        gate.Calls.Clear();
        // Two panels are open under this parent, yet hiding it must give a single "on", not one
        // per panel.
        hidden.Hide();
        Assert.Equal(["on"], gate.Calls);
    }
}
