using System.Numerics;
using Desktop.Rendering;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// A small window with a few lines of text for a message the player must see before the game stops (started from a
/// menu, nobody reads the terminal). Closed by a click, any key, the close button or a quit signal.
/// </summary>
internal static class NoticeWindow
{
    private const int FontSize = 22;
    private const int HintSize = 17;
    private const int Margin = 28;
    private const int LineHeight = 32;
    private static readonly Color Paper = new(255, 246, 232, 255);
    private static readonly Color Ink = new(74, 52, 40, 255);
    private static readonly Color Faint = new(150, 124, 104, 255);

    public static void Show(string title, IReadOnlyList<string> lines, string closeHint, QuitSignals signals)
    {
        // raylib's own F12 screenshot writes into the working folder.
        using var scratch = new RaylibScratchDirectory();
        var height = Margin * 2 + LineHeight * lines.Count + HintSize;
        if (!RaylibWindow.Open(640, height, title, ConfigFlags.VSyncHint)) return;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(30);
        var font = LoadFont(lines.Append(closeHint));
        var widest = lines.Select(l => Raylib.MeasureTextEx(font, l, FontSize, 0).X)
            .Append(Raylib.MeasureTextEx(font, closeHint, HintSize, 0).X).Max();
        var width = (int)widest + Margin * 2;
        var monitorWidth = Raylib.GetMonitorWidth(Raylib.GetCurrentMonitor());
        if (monitorWidth > 0) width = Math.Min(width, monitorWidth - 40);
        Raylib.SetWindowSize(Math.Max(width, 320), height);

        while (!Raylib.WindowShouldClose() && !signals.Requested)
        {
            if (Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left)) break;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Paper);
            for (var i = 0; i < lines.Count; i++)
                Raylib.DrawTextEx(font, lines[i], new Vector2(Margin, Margin + i * LineHeight), FontSize, 0, Ink);
            Raylib.DrawTextEx(font, closeHint, new Vector2(Margin, Margin + lines.Count * LineHeight + 4), HintSize, 0, Faint);
            Raylib.EndDrawing();
        }
        if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(font);
        Raylib.CloseWindow();
    }

    /// <summary>The game's own face with just the characters shown (a folder name may hold any), else raylib's.</summary>
    private static Font LoadFont(IEnumerable<string> texts)
    {
        var codepoints = texts.SelectMany(t => t.EnumerateRunes()).Select(r => r.Value).Append('?').Distinct().ToArray();
        var path = new GraphicsOptions { AssetsDirectory = GraphicsOptions.DefaultAssetsDirectory }.RegularFontPath;
        if (!File.Exists(path)) return Raylib.GetFontDefault();
        var font = Raylib.LoadFontEx(path, FontSize * 2, codepoints, codepoints.Length);
        if (!Raylib.IsFontValid(font)) return Raylib.GetFontDefault();
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }
}
