using Desktop.Adverts;
using Desktop.Art;
using Desktop.Audio;
using Desktop.Platform;
using Desktop.Rendering;
using Engine.Core;

namespace Desktop;

/// <summary>What the frame loop plays: the scene, made current on the window's thread, and what draws and sounds it.</summary>
internal sealed record PlayingGame(Runtime Runtime, Renderer Renderer, GraphicsAssets Assets, PreparedGraphics Prepared,
    RaylibAudioOutput Audio, DesktopAdvertService Adverts, Replay.SessionRecording? Recording, bool IconDrawn)
{
    /// <summary>Start-up drew with SkiaSharp (the atlas or the icon was not in the cache), so it has caches to give back.</summary>
    public bool DrewArt => !Prepared.FromCache || IconDrawn;

    /// <summary>Waits for start-up's threads and puts their work on the open window; hands each part to the shutdown as it comes.</summary>
    public static PlayingGame Build(StartupWork work, Shutdown shutdown, StartupTimer startup, FileLog log)
    {
        // The atlas goes up while the scene may still be building: neither waits for the other.
        var prepared = work.Graphics.GetAwaiter().GetResult();
        var assets = shutdown.Assets = GraphicsAssets.Upload(prepared, log);
        startup.Mark("art and font atlas");
        var icon = work.Icon.GetAwaiter().GetResult();
        WindowIcon.Set(icon.Pixels);
        var renderer = new Renderer(assets);

        var runtime = work.Scene.GetAwaiter().GetResult();
        // The window's thread runs the game from here on.
        runtime.MakeCurrent();
        shutdown.Runtime = runtime;
        startup.Mark("sound and scene");
        return new PlayingGame(runtime, renderer, assets, prepared, work.Audio, work.Adverts!, work.Recording, icon.Drawn);
    }
}
