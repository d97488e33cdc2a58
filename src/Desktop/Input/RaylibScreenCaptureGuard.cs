using Raylib_cs;

namespace Desktop.Input;

/// <summary>
/// raylib takes its own screenshot (and with Ctrl, starts a GIF) when it sees F12 go down right after polling
/// the keyboard at the end of each frame, and F12 is also our screenshot key. Telling it before every frame's
/// end that F12 is already held means a real press is never a new press to raylib, so it never captures; our
/// reader takes the press from raylib's key queue instead, which every real press reaches.
/// </summary>
internal static class RaylibScreenCaptureGuard
{
    // raylib's AutomationEventType INPUT_KEY_DOWN: sets the key's current state, nothing else that lasts.
    private const uint InputKeyDown = 2;

    /// <summary>Call just before <c>EndDrawing</c>, every frame.</summary>
    public static unsafe void BeforeEndDrawing()
    {
        var e = new AutomationEvent { Type = InputKeyDown };
        e.Params[0] = (int)KeyboardKey.F12;
        Raylib.PlayAutomationEvent(e);
    }
}
