using com.quintel.mewtap;
using Engine.Core;
using Engine.Input;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>The keyboard's extra keys, each mapped to a game entry point; the game decides whether it applies.</summary>
internal static class KeyShortcuts
{
    public static void Handle(Runtime runtime, in InputSnapshot snapshot)
    {
        // Typing into a text field: the letters and the space belong to the field.
        if (runtime.Input.FocusedField != null) return;
        if (Raylib.IsKeyPressed(KeyboardKey.Space))
            ChefFinder.TapChef(runtime, snapshot.PointerInside ? runtime.Camera.ScreenToWorld(snapshot.PointerPosition) : null);
        if (Raylib.IsKeyPressed(KeyboardKey.Up) || Raylib.IsKeyPressed(KeyboardKey.PageUp))
            CameraManager.instanceOrNull?.MoveToNextStage(+1);
        if (Raylib.IsKeyPressed(KeyboardKey.Down) || Raylib.IsKeyPressed(KeyboardKey.PageDown))
            CameraManager.instanceOrNull?.MoveToNextStage(-1);
        if (Raylib.IsKeyPressed(KeyboardKey.M)) OptionUI.ToggleMuteAll();
    }
}
