using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// A small window with a few lines of text for a message the player must see before the game stops (started from a
/// menu, nobody reads the terminal). Closed by a click, any key, the close button or a quit signal.
/// </summary>
internal static class NoticeWindow
{
    private const int FontSize = 20;
    private const int Margin = 28;
    private const int LineHeight = 30;
    private static readonly Color Paper = new(255, 246, 232, 255);
    private static readonly Color Ink = new(74, 52, 40, 255);
    private static readonly Color Faint = new(150, 124, 104, 255);

    public static void Show(string title, IReadOnlyList<string> lines, string closeHint, QuitSignals signals)
    {
        // raylib's own F12 screenshot writes into the working folder.
        using var scratch = new RaylibScratchDirectory();
        var height = Margin * 2 + LineHeight * (lines.Count + 1);
        if (!RaylibWindow.Open(640, height, title, ConfigFlags.VSyncHint)) return;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(30);
        var widest = lines.Append(closeHint).Max(l => Raylib.MeasureText(l, FontSize));
        var monitorWidth = Raylib.GetMonitorWidth(Raylib.GetCurrentMonitor());
        var width = widest + Margin * 2;
        if (monitorWidth > 0) width = Math.Min(width, monitorWidth - 40);
        Raylib.SetWindowSize(Math.Max(width, 320), height);

        while (!Raylib.WindowShouldClose() && !signals.Requested)
        {
            if (Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left)) break;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Paper);
            for (var i = 0; i < lines.Count; i++)
                Raylib.DrawText(lines[i], Margin, Margin + i * LineHeight, FontSize, Ink);
            Raylib.DrawTextEx(Raylib.GetFontDefault(), closeHint, new Vector2(Margin, Margin + lines.Count * LineHeight + 6), FontSize - 4, 1, Faint);
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
    }
}
