using System.Text;
using Engine.Input;
using Engine.Ui;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>Reads mouse, keyboard and gamepad once a frame into the engine's snapshot, in canvas units; nothing else reads them.</summary>
internal sealed class InputReader
{
    // Raylib's codes for the engine's keys; a second code for the same key (the keypad's Enter) joins the first.
    private static readonly (KeyboardKey Raylib, Key Key)[] KeyMap = new (KeyboardKey, Key)[]
    {
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.PageUp, Key.PageUp), (KeyboardKey.PageDown, Key.PageDown),
        (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.M, Key.M), (KeyboardKey.F11, Key.F11), (KeyboardKey.F12, Key.F12),
        (KeyboardKey.Kp1, Key.D1), (KeyboardKey.Kp2, Key.D2), (KeyboardKey.Kp3, Key.D3),
        (KeyboardKey.F7, Key.F7), (KeyboardKey.F8, Key.F8),
        (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.RightShift),
        (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.RightControl),
    }.Concat(LettersAndDigits()).ToArray();

    // A to Z and 0 to 9 follow each other in both tables (M is among the engine's first keys, so it is skipped here).
    private static IEnumerable<(KeyboardKey, Key)> LettersAndDigits()
    {
        for (var c = 'A'; c <= 'Z'; c++)
            if (c != 'M') yield return ((KeyboardKey)c, Enum.Parse<Key>(c.ToString()));
        for (var d = 0; d <= 9; d++) yield return ((KeyboardKey)('0' + d), Enum.Parse<Key>("D" + d));
    }

    // The face buttons by position, as raylib names them (right face down is A on most pads).
    private static readonly (GamepadButton Raylib, Key Key)[] PadMap =
    {
        (GamepadButton.LeftFaceUp, Key.PadUp), (GamepadButton.LeftFaceDown, Key.PadDown),
        (GamepadButton.LeftFaceLeft, Key.PadLeft), (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.RightFaceDown, Key.PadA), (GamepadButton.RightFaceRight, Key.PadB),
        (GamepadButton.RightFaceLeft, Key.PadX), (GamepadButton.RightFaceUp, Key.PadY),
        (GamepadButton.LeftTrigger1, Key.PadLB), (GamepadButton.RightTrigger1, Key.PadRB),
        (GamepadButton.LeftTrigger2, Key.PadLT), (GamepadButton.RightTrigger2, Key.PadRT),
        (GamepadButton.MiddleRight, Key.PadStart), (GamepadButton.MiddleLeft, Key.PadSelect),
    };

    private const int MaxPads = 4;
    // A stick counts as pushed past Press and as let go under Release, so a hand resting near the edge cannot chatter.
    private const float Press = 0.6f, Release = 0.35f;

    private readonly StringBuilder _typed = new();
    private KeySet _padHeld;

    private static Key ToKey(KeyboardKey code)
    {
        foreach (var (raylib, key) in KeyMap)
            if (raylib == code) return key;
        return Key.None;
    }

    public InputSnapshot Read(Letterbox box)
    {
        var mouse = Raylib.GetMousePosition();
        var canvas = box.ToCanvas(mouse);
        _typed.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 32 && c != 127 && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF)) _typed.Append(char.ConvertFromUtf32(c));
        // Presses from raylib's queue: it keeps a press that was let go in the same frame, and it still sees F12,
        // which the capture guard hides from raylib's own key state.
        var pressed = KeySet.Empty;
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            if (ToKey((KeyboardKey)code) is var key and not Key.None) pressed = pressed.With(key);
        var repeated = KeySet.Empty;
        var held = KeySet.Empty;
        foreach (var (code, key) in KeyMap)
        {
            if (Raylib.IsKeyPressedRepeat(code)) repeated = repeated.With(key);
            if (Raylib.IsKeyDown(code)) held = held.With(key);
        }
        if (Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift)) held = held.With(Key.Shift);
        var pad = ReadPad();
        pressed = pressed.Union(pad.Except(_padHeld));
        _padHeld = pad;
        held = held.Union(pad);
        return new InputSnapshot
        {
            PointerPosition = canvas,
            // The bars beside the play area count: panels and bars may reach into them.
            PointerInside = Raylib.IsCursorOnScreen(),
            PointerDown = Raylib.IsMouseButtonDown(MouseButton.Left),
            PointerPressed = Raylib.IsMouseButtonPressed(MouseButton.Left),
            PointerReleased = Raylib.IsMouseButtonReleased(MouseButton.Left),
            Wheel = Raylib.GetMouseWheelMove(),
            KeysPressed = pressed,
            KeysRepeated = repeated,
            KeysDown = held,
            // Nothing typed is the common case: no string is made for it.
            TypedText = _typed.Length == 0 ? "" : _typed.ToString(),
            Focused = Raylib.IsWindowFocused(),
        };
    }

    // The first pad connected: its buttons, its triggers (buttons on some pads, axes on others) and the left stick.
    private KeySet ReadPad()
    {
        for (var i = 0; i < MaxPads; i++)
        {
            if (!Raylib.IsGamepadAvailable(i)) continue;
            var keys = KeySet.Empty;
            foreach (var (button, key) in PadMap)
                if (Raylib.IsGamepadButtonDown(i, button)) keys = keys.With(key);
            if (Axis(i, GamepadAxis.LeftTrigger, Key.PadLT)) keys = keys.With(Key.PadLT);
            if (Axis(i, GamepadAxis.RightTrigger, Key.PadRT)) keys = keys.With(Key.PadRT);
            var x = Raylib.GetGamepadAxisMovement(i, GamepadAxis.LeftX);
            var y = Raylib.GetGamepadAxisMovement(i, GamepadAxis.LeftY);
            keys = Stick(keys, -y, Key.StickUp).Union(Stick(keys, y, Key.StickDown))
                .Union(Stick(keys, -x, Key.StickLeft)).Union(Stick(keys, x, Key.StickRight));
            return keys;
        }
        return KeySet.Empty;
    }

    // A trigger axis rests at -1 and is full at +1.
    private bool Axis(int pad, GamepadAxis axis, Key key)
    {
        var v = (Raylib.GetGamepadAxisMovement(pad, axis) + 1f) * 0.5f;
        return v > (_padHeld.Contains(key) ? Release : Press);
    }

    private KeySet Stick(KeySet keys, float towards, Key key) =>
        towards > (_padHeld.Contains(key) ? Release : Press) ? keys.With(key) : keys;
}
