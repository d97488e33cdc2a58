/*
 * Checks the shortcuts as the game receives them: Press puts keys into an input snapshot, one step
 * of the game handles it, and the tests read the floor, the mute flags or the sounds played. They
 * also cover what holds a shortcut back, namely a focused text field, an open panel, or a claim
 * registered with KeyShortcuts.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Input;
using Engine.Ui;

namespace Game.Tests.ui;

public class KeyShortcutTests
{
    /// <summary>
    /// All the keys arrive as pressed in the same single step, so one call can test several actions
    /// side by side.
    /// </summary>
    private static void Press(UiGame g, params Key[] keys) =>
        g.Step(new InputSnapshot { KeysPressed = KeySet.Of(keys), Focused = true });

    /// <summary>
    /// True only when sound and music are both off; its negation would also accept one of them, so
    /// unmuting is checked on the two flags directly.
    /// </summary>
    private static bool Muted(FrameGame g) => g.Data.soundOff && g.Data.musicOff;

    [Fact]
    public void The_floor_keys_and_mute_arrive_through_the_snapshot_in_the_games_own_update()
    {
        using var g = new FrameGame();
        Press(g.Ui, Key.PageUp);
        Assert.Equal(1, g.Stages.stage_idx);
        Press(g.Ui, Key.Up);
        Press(g.Ui, Key.Down);
        // The floor index changes at once, but the camera needs time to arrive. Up and Down cancel
        // out, so it must rest at floor 1, height 17.
        g.Ui.Run(0.5);
        Assert.Equal((17f, 1), (MathF.Round(g.CameraY, 3), g.Stages.stage_idx));
        Press(g.Ui, Key.PageDown);
        Assert.Equal(0, g.Stages.stage_idx);

        Press(g.Ui, Key.M);
        Assert.True(Muted(g));
        Press(g.Ui, Key.M);
        Assert.False(g.Data.soundOff || g.Data.musicOff);
    }

    [Fact]
    public void While_typing_no_shortcut_works_and_behind_a_panel_only_mute_does()
    {
        using var g = new FrameGame();
        var field = g.Runtime.Canvas.AddChild(new InputField("Name"));
        g.Ui.Step();
        g.Runtime.Input.Focus(field);
        Press(g.Ui, Key.Up, Key.M, Key.Space);
        Assert.Equal(0, g.Stages.stage_idx);
        Assert.False(Muted(g));

        g.Runtime.Input.Focus(null);
        g.Options.Show();
        Press(g.Ui, Key.Up);
        Assert.Equal(0, g.Stages.stage_idx);
        Press(g.Ui, Key.M);
        Assert.True(Muted(g));
    }

    private sealed class Claim(string action) : IKeyClaim
    {
        public readonly List<string> Seen = new();

        /// <summary>
        /// Returning true takes the key from its default action; false lets it through. Seen
        /// records only what was taken.
        /// </summary>
        public bool TryClaim(string a)
        {
            if (a != action) return false;
            Seen.Add(a);
            return true;
        }
    }

    [Fact]
    public void A_state_that_claims_a_key_takes_it_before_the_default_until_it_lets_go()
    {
        using var g = new FrameGame();
        var claim = new Claim(KeyBindings.FLOOR_UP);
        KeyShortcuts.instance.Claim(claim);
        // Both keys come in one step: Up goes to the claim and leaves the floor alone, while M
        // still mutes.
        Press(g.Ui, Key.Up, Key.M);
        Assert.Equal([KeyBindings.FLOOR_UP], claim.Seen);
        Assert.Equal(0, g.Stages.stage_idx);
        Assert.True(Muted(g));      // a key it does not claim keeps its default

        KeyShortcuts.instance.Release(claim);
        Press(g.Ui, Key.Up);
        Assert.Equal(1, g.Stages.stage_idx);
    }

    [Fact]
    public void Space_through_the_snapshot_taps_a_chef_but_not_behind_a_panel()
    {
        using var g = new UiGame();
        g.Run(1.0);
        var hit = "effects:" + SoundManager.instance.sound[(int)SoundInfo.HIT];
        // Drops the sounds of the first second, so that a hit found below comes from this key
        // press.
        g.Played.Clear();
        Press(g, Key.Space);
        Assert.Contains(hit, g.Played);

        g.Played.Clear();
        StatusBar.instance.optionUI.Show();
        Press(g, Key.Space);
        Assert.DoesNotContain(hit, g.Played);
    }
}
