using Engine.Input;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// The one table of actions and their keys, the gamepad's buttons among them. The game's update asks for the actions by name
/// (<see cref="KeyShortcuts"/>, <see cref="Hud"/>); the window's own two (fullscreen, screenshot) are read by the
/// desktop host from the same table. The player's own keys are kept in the settings store, one entry per
/// changed action; the shortcuts page and the README's Controls table list these rows.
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
    /// <summary>Y and N: a question answered, in the message window or a visitor's game (the quiz, or whether to play).</summary>
    public const string ANSWER_YES = "AnswerYes";
    public const string ANSWER_NO = "AnswerNo";
    /// <summary>Held with a click on a seat, speed or dish upgrade: ten levels at once. A pad button may bind it too.</summary>
    public const string BULK_TEN = "BulkTen";
    /// <summary>Held with a click on a seat, speed or dish upgrade: as many levels as the gold pays for.</summary>
    public const string BULK_MAX = "BulkMax";
    public const string FULLSCREEN = "Fullscreen";
    public const string SCREENSHOT = "Screenshot";
    /// <summary>The message window: the next line (Space too, which it claims from the chef).</summary>
    public const string STORY_NEXT = "StoryNext";
    /// <summary>Test mode only: play an item dialogue, open the album.</summary>
    public const string DEV_DIALOGUE = "DevDialogue";
    public const string DEV_ALBUM = "DevAlbum";
    /// <summary>The focus ring (<see cref="FocusRing"/>): a step in a direction, the next control (back with Shift), activate.</summary>
    public const string FOCUS_UP = "FocusUp";
    public const string FOCUS_DOWN = "FocusDown";
    public const string FOCUS_LEFT = "FocusLeft";
    public const string FOCUS_RIGHT = "FocusRight";
    public const string FOCUS_NEXT = "FocusNext";
    public const string FOCUS_OK = "FocusOk";

    /// <summary>Settings entries are this prefix and the action's name; the value is its keys, comma separated.</summary>
    public const string STORE_PREFIX = "keys.";

    // Back stays on its keys: Escape is what cancels a rebinding, so it could never be taken back. The keys of a
    // window or scene that has its own (the party, the message window) stay too: they share keys with the shortcuts.
    public static readonly IReadOnlyList<KeyBinding> All =
    [
        new(FLOOR_UP, [Key.Up, Key.PageUp, Key.PadLB], true, "one floor up"),
        new(FLOOR_DOWN, [Key.Down, Key.PageDown, Key.PadRB], true, "one floor down"),
        new(TAP_CHEF, [Key.Space, Key.PadX, Key.PadLT, Key.PadRT], true, "taps the chef under the pointer, or else the first working chef of the floor in view (from the pad always the first working chef)"),
        new(MUTE, [Key.M], true, "mutes all sound and music, or turns both back on (the same switches as in the options)"),
        new(InputActions.Back, [Key.Escape, Key.Backspace, Key.PadB], false,
            "back: closes the window on top, or with no window open the panel on top (options, cat collection, kitchen); a window or panel that hands something over (prizes, a coupon's item, a tip) has no close button and back takes what it offers; in a text field Backspace deletes and Escape leaves the field"),
        new(FULLSCREEN, [Key.F11], true, "fullscreen on and off"),
        new(SCREENSHOT, [Key.F12], true, "screenshot into the data folder"),
        new(CONFIRM, [Key.Enter], false, "in a cat party: unveils the next guest (so do a click and Space; Escape skips to the result)", Shared: true),
        new(STORY_NEXT, [Key.Enter, Key.Space], false, "in the message window: a line still typing shows at once; a complete line takes its OK (so does a click)", Shared: true),
        new(ANSWER_YES, [Key.Y], false, "answers a question Yes (the message window, a visitor's quiz or offer)", Shared: true),
        new(ANSWER_NO, [Key.N], false, "answers a question No (the message window, a visitor's quiz or offer)", Shared: true),
        new(HANDS[0], [Key.D1], false, "rock-paper-scissors with a visitor: rock", Shared: true),
        new(HANDS[1], [Key.D2], false, "rock-paper-scissors with a visitor: paper", Shared: true),
        new(HANDS[2], [Key.D3], false, "rock-paper-scissors with a visitor: scissors", Shared: true),
        new(FOCUS_UP, [Key.Up, Key.PadUp, Key.StickUp], false, "moves the focus ring to the nearest control above (on the playing screen Up stays one floor up)", Shared: true),
        new(FOCUS_DOWN, [Key.Down, Key.PadDown, Key.StickDown], false, "moves the focus ring to the nearest control below (on the playing screen Down stays one floor down)", Shared: true),
        new(FOCUS_LEFT, [Key.Left, Key.PadLeft, Key.StickLeft], false, "moves the focus ring to the nearest control on the left", Shared: true),
        new(FOCUS_RIGHT, [Key.Right, Key.PadRight, Key.StickRight], false, "moves the focus ring to the nearest control on the right", Shared: true),
        new(FOCUS_NEXT, [Key.Tab], false, "moves the focus ring to the next control in reading order, Shift+Tab to the one before", Shared: true),
        new(FOCUS_OK, [Key.Enter, Key.PadA], false, "activates the control in the focus ring (Enter only while the ring shows; before that it keeps its own meaning)", Shared: true),
        new(DEV_DIALOGUE, [Key.F8], false, "test mode only: plays the item dialogues in turn"),
        new(DEV_ALBUM, [Key.F7], false, "test mode only: opens the album"),
        // Held, not pressed: a modifier bound to a pressed action would fire it at every Shift of the typing hand.
        new(BULK_TEN, [Key.LeftShift, Key.RightShift], false,
            "held with a click on a seat, speed or dish upgrade: buys up to 10 levels at once; while held the button shows their total price"),
        new(BULK_MAX, [Key.LeftControl, Key.RightControl], false,
            "held with a click on a seat, speed or dish upgrade: buys as many levels as the gold pays for (before Shift); while held the button shows their total price"),
    ];

    public static KeyBinding? Find(string action) => All.FirstOrDefault(b => b.Action == action);

    /// <summary>The defaults, then the player's own keys from the store where they read.</summary>
    public static void Apply(InputActions actions, IKeyValueStore? store = null, ILog? log = null)
    {
        foreach (var b in All)
        {
            var keys = b.Defaults;
            if (b.Rebindable && store != null && store.HasKey(STORE_PREFIX + b.Action))
            {
                var text = store.GetString(STORE_PREFIX + b.Action);
                if (TryParse(text, out var stored)) keys = stored;
                else log?.Error($"Key binding for {b.Action} not understood (\"{text}\"); its default keys are used");
            }
            actions.Bind(b.Action, keys);
        }
    }

    public static void Apply(Engine.Core.Runtime runtime) => Apply(runtime.Input.Actions, runtime.Platform.KeyValues, runtime.Log);

    public static string Format(IEnumerable<Key> keys) => string.Join(",", keys);

    public static bool TryParse(string text, out Key[] keys)
    {
        var list = new List<Key>();
        foreach (var part in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Enum.TryParse<Key>(part, ignoreCase: false, out var k) || k == Key.None || !Enum.IsDefined(k))
            {
                keys = [];
                return false;
            }
            list.Add(k);
        }
        keys = list.Distinct().ToArray();
        return keys.Length > 0;
    }

    /// <summary>A key as the player reads it.</summary>
    public static string DisplayName(Key key) => key switch
    {
        Key.PageUp => "Page Up",
        Key.PageDown => "Page Down",
        Key.LeftShift => "Left Shift",
        Key.RightShift => "Right Shift",
        Key.LeftControl => "Left Ctrl",
        Key.RightControl => "Right Ctrl",
        >= Key.D0 and <= Key.D9 => ((int)(key - Key.D0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        >= Key.PadUp and <= Key.PadRight => "D-pad " + key.ToString()[3..],
        >= Key.PadA and <= Key.PadY => "Pad " + key.ToString()[3..],
        >= Key.PadLB and <= Key.PadSelect => key.ToString()[3..],
        >= Key.StickUp and <= Key.StickRight => "Stick " + key.ToString()[5..],
        _ => key.ToString(),
    };

    /// <summary>A button or stick direction of the gamepad, not a key of the keyboard.</summary>
    public static bool IsPad(Key key) => key >= Key.PadUp;

    public static string DisplayNames(IEnumerable<Key> keys) => string.Join(", ", keys.Select(DisplayName));
}
