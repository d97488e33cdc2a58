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
    public const string FULLSCREEN = "Fullscreen";
    public const string SCREENSHOT = "Screenshot";
    /// <summary>The message window: the next line (Space too, which it claims from the chef), and the answers.</summary>
    public const string STORY_NEXT = "StoryNext";
    public const string STORY_YES = "StoryYes";
    public const string STORY_NO = "StoryNo";
    /// <summary>Test mode only: play an item dialogue, open the album.</summary>
    public const string DEV_DIALOGUE = "DevDialogue";
    public const string DEV_ALBUM = "DevAlbum";

    public static void Apply(InputActions actions)
    {
        actions.Bind(InputActions.Back, Key.Escape, Key.Backspace);
        actions.Bind(TAP_CHEF, Key.Space);
        actions.Bind(FLOOR_UP, Key.Up, Key.PageUp);
        actions.Bind(FLOOR_DOWN, Key.Down, Key.PageDown);
        actions.Bind(MUTE, Key.M);
        actions.Bind(CONFIRM, Key.Enter);
        actions.Bind(FULLSCREEN, Key.F11);
        actions.Bind(SCREENSHOT, Key.F12);
        actions.Bind(STORY_NEXT, Key.Enter, Key.Space);
        actions.Bind(STORY_YES, Key.Y);
        actions.Bind(STORY_NO, Key.N);
        actions.Bind(DEV_DIALOGUE, Key.F8);
        actions.Bind(DEV_ALBUM, Key.F7);
    }
}
