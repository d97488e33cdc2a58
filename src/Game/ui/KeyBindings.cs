using Engine.Input;

namespace com.quintel.mewtap;

/// <summary>
/// The one table of keyboard actions and their keys; rebinding a key is a change here. The game's update asks
/// for the actions by name (<see cref="KeyShortcuts"/>, <see cref="Hud"/>); the window's own two (fullscreen,
/// screenshot) are read by the desktop host from the same table.
/// </summary>
public static class KeyBindings
{
    public const string TAP_CHEF = "TapChef";
    public const string FLOOR_UP = "FloorUp";
    public const string FLOOR_DOWN = "FloorDown";
    public const string MUTE = "Mute";
    /// <summary>Enter: a state that asks for a "next" (the party's next guest) claims it; nothing by default.</summary>
    public const string CONFIRM = "Confirm";
    /// <summary>1, 2, 3: the rock-paper-scissors hands by index, while a visitor's game is open.</summary>
    public static readonly string[] HANDS = { "Hand0", "Hand1", "Hand2" };
    /// <summary>Y and N: a visitor's question answered (the quiz, or whether to play).</summary>
    public const string ANSWER_YES = "AnswerYes";
    public const string ANSWER_NO = "AnswerNo";
    public const string FULLSCREEN = "Fullscreen";
    public const string SCREENSHOT = "Screenshot";

    public static void Apply(InputActions actions)
    {
        actions.Bind(InputActions.Back, Key.Escape, Key.Backspace);
        actions.Bind(TAP_CHEF, Key.Space);
        actions.Bind(FLOOR_UP, Key.Up, Key.PageUp);
        actions.Bind(FLOOR_DOWN, Key.Down, Key.PageDown);
        actions.Bind(MUTE, Key.M);
        actions.Bind(CONFIRM, Key.Enter);
        actions.Bind(HANDS[0], Key.Digit1);
        actions.Bind(HANDS[1], Key.Digit2);
        actions.Bind(HANDS[2], Key.Digit3);
        actions.Bind(ANSWER_YES, Key.Y);
        actions.Bind(ANSWER_NO, Key.N);
        actions.Bind(FULLSCREEN, Key.F11);
        actions.Bind(SCREENSHOT, Key.F12);
    }
}
