using System.Text;
using Desktop.Rendering;
using Engine.Input;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>Reads mouse and keyboard once a frame into the engine's snapshot, in canvas units.</summary>
internal sealed class InputReader
{
    private readonly StringBuilder _typed = new();

    public InputSnapshot Read(Letterbox box)
    {
        var mouse = Raylib.GetMousePosition();
        var canvas = box.ToCanvas(mouse);
        _typed.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 32 && c != 127 && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF)) _typed.Append(char.ConvertFromUtf32(c));
        return new InputSnapshot
        {
            PointerPosition = canvas,
            PointerInside = Raylib.IsCursorOnScreen() && box.ContainsCanvasPoint(canvas),
            PointerDown = Raylib.IsMouseButtonDown(MouseButton.Left),
            PointerPressed = Raylib.IsMouseButtonPressed(MouseButton.Left),
            PointerReleased = Raylib.IsMouseButtonReleased(MouseButton.Left),
            Wheel = Raylib.GetMouseWheelMove(),
            BackPressed = Raylib.IsKeyPressed(KeyboardKey.Escape),
            BackspacePressed = Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace),
            EnterPressed = Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter),
            // Nothing typed is the common case: no string is made for it.
            TypedText = _typed.Length == 0 ? "" : _typed.ToString(),
            Focused = Raylib.IsWindowFocused(),
        };
    }
}
