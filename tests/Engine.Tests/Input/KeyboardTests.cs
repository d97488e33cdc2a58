/*
 * Checks typing into an InputField: focus, character filters, submit and the caret. Tests focus
 * the field by tapping inside it or by calling Focus, then send text through InputDriver, whose
 * Type feeds one frame and one step for each character. Text reaches only a focused field, so the
 * tap has to come before the typing.
 */
using System.Numerics;
using Engine.Ui;

namespace Engine.Tests.Input;

public class KeyboardTests
{
    private static (InputDriver, InputField) FieldScene()
    {
        var d = new InputDriver();
        var field = InputDriver.Place(d.Canvas, new InputField("Name"), 0, 0, 400, 80);
        return (d, field);
    }

    [Fact]
    public void Escape_unfocuses_a_field_instead_of_going_back()
    {
        var (d, field) = FieldScene();
        d.Tap(new Vector2(100, 40));
        Assert.True(field.IsFocused);

        // The first back is used up by dropping the focus; only the second, with nothing focused,
        // is reported as back.
        d.Frame(back: true); d.Step();
        Assert.False(d.Input.BackPressed);
        Assert.Null(d.Input.FocusedField);

        d.Frame(back: true); d.Step();
        Assert.True(d.Input.BackPressed);
    }

    [Theory]
    [InlineData(0, InputContentType.Standard, "héllo 한글", "héllo 한글")]
    [InlineData(0, InputContentType.Standard, "ab\bc\bd", "ad")]
    [InlineData(0, InputContentType.Standard, "\b\ba", "a")]                  // Backspace on empty text
    [InlineData(0, InputContentType.Standard, "a\tb\u200Bc\u0007", "abc")]   // control and format characters dropped
    [InlineData(0, InputContentType.Standard, "<b>x", "<b>x")]
    [InlineData(3, InputContentType.Standard, "abcd\bx", "abx")]
    [InlineData(0, InputContentType.Integer, "-12a3-", "-123")]
    [InlineData(0, InputContentType.Alphanumeric, "a b_c1냥", "abc1냥")]
    public void Typing_appends_filtered_characters_and_backspace_deletes(int maxLength, InputContentType type, string script, string expected)
    {
        // A length of 0 means no limit. With 3, "abcd\bx" drops the d, Backspace removes the c and
        // x takes its place: "abx". An integer accepts a minus only at the front, so "-12a3-"
        // becomes "-123".
        var (d, field) = FieldScene();
        field.MaxLength = maxLength;
        field.ContentType = type;
        var changes = new List<string>();
        field.OnValueChanged += changes.Add;
        d.Tap(new Vector2(100, 40));

        d.Type(script);

        Assert.Equal(expected, field.Text);
        Assert.Equal(expected, field.TextComponent.Content);
        // Rich text must be off, so that typed markup such as "<b>x" is shown as it was entered.
        Assert.False(field.TextComponent.RichText);
        Assert.Equal(expected, changes.LastOrDefault() ?? "");
    }

    [Fact]
    public void Edits_merged_into_one_step_keep_their_order()
    {
        var (d, field) = FieldScene();
        field.Focus();
        // Three frames are fed before one step, so the merged input has to remember the order:
        // "ab", delete, then "c" gives "ac". Handling all text before the deletion would give
        // "ab".
        d.Frame(typed: "ab"); d.Frame(backspace: true); d.Frame(typed: "c");
        d.Step();
        Assert.Equal("ac", field.Text);
    }

    [Fact]
    public void Enter_submits_and_unfocuses_and_typing_without_focus_is_ignored()
    {
        var (d, field) = FieldScene();
        var submitted = new List<string>();
        field.OnSubmit += submitted.Add;
        d.Type("x");
        Assert.Equal("", field.Text);
        Assert.True(field.Placeholder.ActiveSelf);

        d.Tap(new Vector2(100, 40));
        // Enter takes the focus away, so the z after it is lost and the text stays "cat".
        d.Type("cat\nz");

        Assert.Equal(["cat"], submitted);
        Assert.Equal("cat", field.Text);
        Assert.False(field.IsFocused);
        Assert.False(field.Placeholder.ActiveSelf);
    }

    [Fact]
    public void A_tap_elsewhere_unfocuses_and_the_caret_blinks_while_focused()
    {
        var (d, field) = FieldScene();
        d.Tap(new Vector2(100, 40));
        d.Type("ab");
        Assert.True(field.CaretVisible);
        // Caret sits after the text: two characters at half the font size each.
        Assert.Equal(field.TextComponent.FontSize, field.Caret.LocalPosition.X, 3);
        // There are 60 steps in a second, so this waits for one blink period. The cast rounds
        // down, and the two extra steps carry it past the change.
        d.Step((int)(field.CaretBlinkRate * 60) + 2);
        Assert.False(field.CaretVisible);

        d.Tap(new Vector2(600, 600));
        Assert.False(field.IsFocused);
        // Long enough for the caret to come back if it went on blinking after the focus was lost.
        d.Step(40);
        Assert.False(field.CaretVisible);
    }
}
