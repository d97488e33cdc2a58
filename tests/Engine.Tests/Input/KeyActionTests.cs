/*
 * Checks how keys turn into named actions, and when a focused text field takes them instead.
 * InputDriver.Frame feeds one snapshot and Step lets the game read it, so several frames can come
 * before one step. A field gets the focus by a tap inside its rectangle.
 */
using System.Numerics;
using Engine.Input;
using Engine.Ui;

namespace Engine.Tests.Input;

public class KeyActionTests
{
    [Fact]
    public void A_pressed_key_reaches_exactly_one_step_as_its_action_and_rebinding_is_the_table_alone()
    {
        var d = new InputDriver();
        // Either key triggers the action; only Up is used below.
        d.Input.Actions.Bind("Jump", Key.Space, Key.Up);

        d.Frame(keys: KeySet.Of(Key.Up));
        d.Frame();                        // a second frame before the step keeps the press
        d.Step();
        Assert.True(d.Input.WasPressed("Jump"));
        Assert.False(d.Input.WasPressed(InputActions.Back));
        // No new frame was fed, so this shows the press was used up by the step before.
        d.Step();
        Assert.False(d.Input.WasPressed("Jump"));

        // Binding again replaces the earlier keys, so Space no longer counts.
        d.Input.Actions.Bind("Jump", Key.M);
        d.Frame(keys: KeySet.Of(Key.Space)); d.Step();
        Assert.False(d.Input.WasPressed("Jump"));
        d.Frame(keys: KeySet.Of(Key.M)); d.Step();
        Assert.True(d.Input.WasPressed("Jump"));
        Assert.False(d.Input.WasPressed("Nothing bound"));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Backspace)]
    public void Escape_and_backspace_are_back_outside_a_field_and_the_fields_own_inside_it(Key key)
    {
        var d = new InputDriver();
        var field = InputDriver.Place(d.Canvas, new InputField("Name"), 0, 0, 400, 80);
        d.Input.Actions.Bind("Mute", Key.M);

        // The field exists but has no focus yet, so the key still means Back.
        d.Frame(keys: KeySet.Of(key)); d.Step();
        Assert.True(d.Input.BackPressed);

        d.Tap(new Vector2(100, 40));
        d.Type("ab");
        // Mute is bound to M, yet the focused field keeps that key from the actions as well.
        d.Frame(keys: KeySet.Of(key, Key.M)); d.Step();
        Assert.False(d.Input.BackPressed);
        Assert.False(d.Input.WasPressed("Mute"));
        Assert.True(d.Input.KeysPressed.IsEmpty);
        // Backspace deleted a letter and kept the focus; Escape let the field go and left the text.
        Assert.Equal(key == Key.Backspace ? "a" : "ab", field.Text);
        Assert.Equal(key == Key.Backspace, field.IsFocused);
    }

    [Fact]
    public void A_held_key_is_held_from_the_latest_frame_for_as_long_as_it_is_down_but_not_in_a_field()
    {
        var d = new InputDriver();
        d.Input.Actions.Bind("Bulk", Key.LeftShift, Key.RightShift);
        var field = InputDriver.Place(d.Canvas, new InputField("Name"), 0, 0, 400, 80);

        // One frame serves three steps: a held key lasts until a newer frame says otherwise, and
        // holding alone is not a press.
        d.Frame(held: KeySet.Of(Key.RightShift)); d.Step(3);
        Assert.True(d.Input.IsHeld("Bulk"));
        Assert.False(d.Input.WasPressed("Bulk"));
        d.Frame(held: KeySet.Of(Key.RightShift));
        d.Frame();                        // let go before the step: the latest frame counts, not a merge
        d.Step();
        Assert.False(d.Input.IsHeld("Bulk"));

        d.Tap(new Vector2(100, 40));
        d.Frame(held: KeySet.Of(Key.LeftShift), typed: "A"); d.Step();
        Assert.True(field.IsFocused);
        Assert.False(d.Input.IsHeld("Bulk"));
        Assert.Equal("A", field.Text);
    }

    [Fact]
    public void A_held_backspace_repeats_in_a_field_but_never_counts_as_back()
    {
        var d = new InputDriver();
        var field = InputDriver.Place(d.Canvas, new InputField("Name"), 0, 0, 400, 80);
        d.Tap(new Vector2(100, 40));
        d.Type("abc");
        // Each repeat deletes one letter: "abc" to "ab", then to "a".
        d.Frame(repeated: KeySet.Of(Key.Backspace)); d.Step();
        d.Frame(repeated: KeySet.Of(Key.Backspace)); d.Step();
        Assert.Equal("a", field.Text);

        // Without focus a fresh Backspace press would be Back; a repeat must not be, or holding
        // the key would go back again and again.
        d.Input.Focus(null);
        d.Frame(repeated: KeySet.Of(Key.Backspace)); d.Step();
        Assert.False(d.Input.BackPressed);
    }

    [Fact]
    public void Back_is_shut_off_while_input_is_locked_but_other_actions_still_arrive()
    {
        var d = new InputDriver();
        d.Input.Actions.Bind("Mute", Key.M);
        d.Input.Lock();
        d.Frame(keys: KeySet.Of(Key.Escape, Key.M)); d.Step();
        Assert.False(d.Input.BackPressed);
        // Shows that the snapshot did arrive, so Back is missing because of the lock.
        Assert.True(d.Input.WasPressed("Mute"));
    }
}
