/*
 * Covers the key bindings from the default table to the page where the player changes them. Most
 * tests take a fresh InputActions and an in-memory store from Fresh, rebind through KeyRebinder,
 * and compare the keys as formatted text, keyboard and pad apart. Applying the same store to a
 * second InputActions plays the next start of the game. Other tests hold the readme and the
 * language files to the table in KeyBindings.All, and the last one drives the shortcuts page in a
 * running game.
 */
using System.Text.Json;
using com.quintel.mewtap;
using Engine.Input;
using Engine.Platform;

namespace Game.Tests.ui;

public class KeyBindingsTests
{
    /// <summary>
    /// The store is empty, so Apply gives the defaults; it is returned as well because Rebind
    /// writes to it.
    /// </summary>
    private static (InputActions, MemoryKeyValueStore) Fresh()
    {
        var actions = new InputActions();
        var store = new MemoryKeyValueStore();
        KeyBindings.Apply(actions, store);
        return (actions, store);
    }

    // The keyboard's keys and the pad's apart: each is rebound on its own.
    private static string Keys(InputActions a, string action) => KeyBindings.Format(a.KeysOf(action).Keys().Where(k => !KeyBindings.IsPad(k)));
    /// <summary>
    /// Gives an empty string for an action without a pad button, as Mute is by default.
    /// </summary>
    private static string PadKeys(InputActions a, string action) => KeyBindings.Format(a.KeysOf(action).Keys().Where(KeyBindings.IsPad));

    [Fact]
    public void The_readme_controls_table_lists_the_binding_table()
    {
        var readme = File.ReadAllLines(Path.Combine(RepoPaths.Root, "README.md"));
        var start = Array.IndexOf(readme, "## Controls");
        // Takes the section up to the next heading; index 0 is let through because it is the "##
        // Controls" line itself. The table's head, its rule and the mouse rows are dropped, as
        // they have no binding.
        var rows = readme.Skip(start).TakeWhile((l, i) => i == 0 || !l.StartsWith("## "))
            .Where(l => l.StartsWith("| ") && !l.StartsWith("| Input") && !l.StartsWith("| ---") && !l.StartsWith("| Mouse")).ToList();
        // Compared as a sequence, so the readme must also list the actions in the table's order.
        var expected = KeyBindings.All.Select(b => $"| {KeyBindings.DisplayNames(b.Defaults)} | {b.ReadmeText} |").ToList();
        Assert.Equal(expected, rows);
    }

    [Fact]
    public void Every_action_has_its_name_in_every_language()
    {
        foreach (var lang in new[] { "en", "ko" })
        {
            var table = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(RepoPaths.Assets, "i18n", lang + ".json")))!;
            foreach (var b in KeyBindings.All) Assert.True(table.ContainsKey(b.TextKey), $"{b.TextKey} missing in {lang}");
        }
    }

    // Action, key pressed: outcome, the other action, then the keys of the action and of the other afterwards.
    [Theory]
    [InlineData(KeyBindings.TAP_CHEF, Key.T, KeyRebinder.Outcome.Bound, null, "T", null)]
    [InlineData(KeyBindings.TAP_CHEF, Key.M, KeyRebinder.Outcome.Swapped, KeyBindings.MUTE, "M", "Space")]
    [InlineData(KeyBindings.TAP_CHEF, Key.PageUp, KeyRebinder.Outcome.Bound, KeyBindings.FLOOR_UP, "PageUp", "Up")]
    [InlineData(KeyBindings.MUTE, Key.Escape, KeyRebinder.Outcome.Refused, InputActions.Back, "M", "Escape,Backspace")]
    [InlineData(InputActions.Back, Key.Q, KeyRebinder.Outcome.Refused, null, "Escape,Backspace", null)]
    public void A_taken_key_moves_over_and_swaps_when_the_other_would_be_left_keyless(string action, Key key, KeyRebinder.Outcome outcome, string? other, string after, string? otherAfter)
    {
        var (actions, store) = Fresh();
        // TapChef on M takes Mute's only key, so Mute gets Space in exchange. On PageUp it takes
        // one of FloorUp's two, and FloorUp keeps Up without a swap. Escape belongs to Back and is
        // refused, as is any change to Back itself shown here.
        var result = KeyRebinder.Rebind(actions, store, action, key);
        Assert.Equal((outcome, other), (result.Outcome, result.Other));
        Assert.Equal(after, Keys(actions, action));
        if (other != null) Assert.Equal(otherAfter, Keys(actions, other));
        // A refusal must leave the store untouched, or the next start would read a change that
        // never took place.
        if (outcome == KeyRebinder.Outcome.Refused) Assert.DoesNotContain(KeyBindings.All, b => store.HasKey(KeyBindings.STORE_PREFIX + b.Action));
    }

    // Rebinds in turn (action and key), then every action's keys: a key moved away and back leaves its old
    // companion where it was, and a new key takes the place of the first.
    [Theory]
    [InlineData("TapChef:Up FloorUp:Up", "FloorUp=Up,PageUp TapChef=Space")]
    [InlineData("FloorUp:W", "FloorUp=PageUp,W")]
    [InlineData("FloorUp:W FloorUp:Up", "FloorUp=Up,PageUp")]
    [InlineData("FloorUp:PageUp", "FloorUp=Up,PageUp")]
    [InlineData("Mute:Up Mute:M", "FloorUp=PageUp Mute=M")]
    [InlineData("TapChef:T TapChef:Space", "TapChef=Space")]
    public void A_key_moved_away_and_back_keeps_its_companion(string rebinds, string expected)
    {
        var (actions, store) = Fresh();
        // With "FloorUp:W FloorUp:Up", W replaces Up beside PageUp, and then Up replaces W, which
        // ends at the defaults. With "Mute:Up Mute:M", FloorUp stays with PageUp alone: a key
        // given up is not handed back.
        foreach (var step in rebinds.Split(' '))
        {
            var parts = step.Split(':');
            KeyRebinder.Rebind(actions, store, parts[0], Enum.Parse<Key>(parts[1]));
        }
        foreach (var pair in expected.Split(' '))
        {
            var parts = pair.Split('=');
            Assert.Equal(parts[1], Keys(actions, parts[0]));
        }
        // No key is bound twice.
        var all = KeyBindings.All.Where(b => b.Rebindable).SelectMany(b => actions.KeysOf(b.Action).Keys()).ToList();
        // Each action's keys, pad buttons included, go into one list; a key bound to two actions
        // would make it longer than its distinct keys.
        Assert.Equal(all.Distinct().Count(), all.Count);
    }

    // Action, pad button pressed: outcome, the other action, then the action's pad buttons, its keys, and the other's pad buttons.
    [Theory]
    [InlineData(KeyBindings.TAP_CHEF, Key.PadY, KeyRebinder.Outcome.Bound, null, "PadY,PadLT,PadRT", "Space", null)]
    [InlineData(KeyBindings.MUTE, Key.PadY, KeyRebinder.Outcome.Bound, null, "PadY", "M", null)]
    [InlineData(KeyBindings.MUTE, Key.PadLB, KeyRebinder.Outcome.Bound, KeyBindings.FLOOR_UP, "PadLB", "M", "")]
    [InlineData(KeyBindings.FLOOR_UP, Key.PadRB, KeyRebinder.Outcome.Swapped, KeyBindings.FLOOR_DOWN, "PadRB", "Up,PageUp", "PadLB")]
    [InlineData(KeyBindings.TAP_CHEF, Key.PadA, KeyRebinder.Outcome.Bound, null, "PadA,PadLT,PadRT", "Space", null)]
    [InlineData(KeyBindings.MUTE, Key.PadB, KeyRebinder.Outcome.Refused, InputActions.Back, "", "M", "PadB")]
    public void A_pad_button_is_rebound_beside_the_keys_and_leaves_them_alone(string action, Key button, KeyRebinder.Outcome outcome, string? other, string pad, string keys, string? otherPad)
    {
        var (actions, store) = Fresh();
        // Only the first pad button is replaced: TapChef on PadY gives up PadX and keeps both
        // triggers. Mute has no button to give in exchange, so taking PadLB leaves FloorUp with
        // none and counts as Bound. FloorUp on PadRB does have one, so FloorDown gets PadLB.
        var result = KeyRebinder.Rebind(actions, store, action, button);
        Assert.Equal((outcome, other), (result.Outcome, result.Other));
        Assert.Equal((pad, keys), (PadKeys(actions, action), Keys(actions, action)));
        if (other != null) Assert.Equal(otherPad, PadKeys(actions, other));
        // A second InputActions reads the same store, which shows that the pad buttons survive a
        // restart, even an unchanged set after a refusal.
        var later = new InputActions();
        KeyBindings.Apply(later, store);
        Assert.Equal(PadKeys(actions, action), PadKeys(later, action));
    }

    [Fact]
    public void Rebound_keys_are_kept_in_the_store_and_read_at_the_next_start_and_reset_removes_them()
    {
        var (actions, store) = Fresh();
        KeyRebinder.Rebind(actions, store, KeyBindings.TAP_CHEF, Key.M);
        // One entry holds the action's keys and pad buttons together, so changing a key must write
        // the buttons back too.
        Assert.Equal("M,PadX,PadLT,PadRT", store.GetString("keys.TapChef"));
        // Mute was not rebound by name, but the swap changed it, so it needs its own entry;
        // otherwise both actions would have M at the next start.
        Assert.Equal("Space", store.GetString("keys.Mute"));

        var later = new InputActions();
        KeyBindings.Apply(later, store);
        Assert.Equal(("M", "Space", "Up,PageUp"), (Keys(later, KeyBindings.TAP_CHEF), Keys(later, KeyBindings.MUTE), Keys(later, KeyBindings.FLOOR_UP)));

        KeyRebinder.ResetAll(later, store);
        // Reset removes the entries rather than writing the defaults into them.
        Assert.False(store.HasKey("keys.TapChef") || store.HasKey("keys.Mute"));
        Assert.Equal(("Space", "M"), (Keys(later, KeyBindings.TAP_CHEF), Keys(later, KeyBindings.MUTE)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Nonsense")]
    [InlineData("Space,99")]
    public void A_stored_binding_that_does_not_read_falls_back_to_the_default_with_a_line(string stored)
    {
        var store = new MemoryKeyValueStore();
        store.SetString("keys.TapChef", stored);
        var log = new MemoryLog();
        var actions = new InputActions();
        KeyBindings.Apply(actions, store, log);
        // "Space,99" has one good name, and Space is also the default, so the logged error is what
        // shows that the entry was rejected.
        Assert.Equal("Space", Keys(actions, KeyBindings.TAP_CHEF));
        Assert.Contains(log.Errors, l => l.Contains("Key binding for TapChef not understood"));
    }

    [Fact]
    public void On_the_page_a_click_waits_for_a_key_escape_cancels_and_the_bound_key_does_nothing_else()
    {
        using var g = new FrameGame();
        g.Options.Show();
        g.Options.OnclickMore();
        g.Options.moreWin.OnClickShortcuts();
        var page = g.Options.moreWin.shortcutsWin;
        g.Ui.Run(0.3);
        // The page has one row for each entry of KeyBindings.All, in that order, so the index also
        // selects the button and its text.
        var row = KeyBindings.All.ToList().FindIndex(b => b.Action == KeyBindings.MUTE);

        g.Ui.Tap(page.keyBtns[row]);
        Assert.Equal(row, page.Waiting);
        Assert.True(g.Runtime.Input.CapturingKeys);
        // While the page waits for a key, Back only ends the wait: the page stays open and Mute
        // keeps M.
        g.Ui.Back();
        Assert.Equal(-1, page.Waiting);
        Assert.False(g.Runtime.Input.CapturingKeys);
        Assert.True(page.ActiveSelf);
        Assert.Equal("M", Keys(g.Runtime.Input.Actions, KeyBindings.MUTE));

        g.Ui.Tap(page.keyBtns[row]);
        g.Ui.Step(new InputSnapshot { KeysPressed = KeySet.Of(Key.Q), Focused = true });
        Assert.Equal("Q", Keys(g.Runtime.Input.Actions, KeyBindings.MUTE));
        Assert.Equal("Q", g.Runtime.Platform.KeyValues.GetString("keys.Mute"));
        // Q now means mute, but the press that bound it must not also mute the game.
        Assert.False(g.Data.soundOff);
        Assert.Equal("Q", page.keyTexts[row].Content);

        // With no key awaited, the same Back closes the page and leaves the window beneath it
        // open.
        g.Ui.Back();
        Assert.False(page.ActiveSelf);
        Assert.True(g.Options.moreWin.ActiveSelf);
    }
}
