using System.Collections.Concurrent;
using System.Numerics;
using Desktop.Art;
using Desktop.Rendering;
using Engine.Core;
using Engine.Platform;
using Raylib_cs;
using SkiaSharp;

namespace Desktop.Tests;

[CollectionDefinition(Name)]
public sealed class GraphicsCollection : ICollectionFixture<GraphicsFixture>
{
    public const string Name = "Graphics";
}

/// <summary>
/// One hidden window for the whole run (raylib allows one per process), with the atlas, the
/// renderer and an offscreen target. The GL context belongs to one thread, so every drawing
/// call runs on that thread through <see cref="Run{T}"/>.
/// </summary>
public sealed class GraphicsFixture : IDisposable
{
    public const string ExtraText = "안녕하세요 고양이 식당 밥 주세요";

    private readonly BlockingCollection<Action> _work = new();
    private readonly Thread? _thread;
    private readonly MemoryLog _log = new();
    private GraphicsAssets? _assets;
    private Renderer? _renderer;
    private OffscreenRenderer? _offscreen;

    // raylib's GLFW here talks to X11, so the tests want DISPLAY itself (XWayland sets it too).
    public static bool DisplayAvailable =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public GraphicsFixture()
    {
        if (!DisplayAvailable) return;
        _thread = new Thread(Loop) { IsBackground = true, Name = "GL" };
        _thread.Start();
        Run(() =>
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
            Raylib.InitWindow(64, 64, "MewTap tests");
            _assets = GraphicsAssets.Load(Art(), Options, _log);
            _renderer = new Renderer(_assets);
            _offscreen = new OffscreenRenderer(_renderer);
            return 0;
        });
    }

    public static readonly GraphicsOptions Options = new()
    {
        AssetsDirectory = GraphicsOptions.DefaultAssetsDirectory,
        ExtraCharacters = ExtraText,
    };

    public MemoryLog Log => _log;
    public GraphicsAssets Assets => _assets ?? throw new InvalidOperationException("No display.");
    public Renderer Renderer => _renderer ?? throw new InvalidOperationException("No display.");
    public OffscreenRenderer Offscreen => _offscreen ?? throw new InvalidOperationException("No display.");

    /// <summary>Runs on the GL thread and hands back the result (or rethrows the failure).</summary>
    public T Run<T>(Func<T> work)
    {
        if (_thread == null) throw new InvalidOperationException("No display.");
        T result = default!;
        Exception? failure = null;
        using var done = new ManualResetEventSlim();
        _work.Add(() =>
        {
            try { result = work(); }
            catch (Exception e) { failure = e; }
            finally { done.Set(); }
        });
        done.Wait();
        if (failure != null) throw new AggregateException(failure.Message, failure);
        return result;
    }

    /// <summary>A fresh runtime whose catalog and measurer are the real atlas and font.</summary>
    public Runtime NewRuntime()
    {
        var headless = PlatformServices.Headless();
        var services = new PlatformServices
        {
            Clock = headless.Clock, Random = headless.Random, Log = headless.Log, Application = headless.Application,
            KeyValues = headless.KeyValues, Audio = headless.Audio, Format = headless.Format,
            Sprites = Assets.Atlas, TextMeasurer = Assets.Measurer,
        };
        return new Runtime(services);
    }

    /// <summary>Builds a scene and renders it offscreen (720 x 1280), all on the GL thread.</summary>
    public OffscreenFrame Render(Action<Runtime> build) => Run(() =>
    {
        var runtime = NewRuntime();
        build(runtime);
        return Offscreen.Render(runtime);
    });

    private void Loop()
    {
        foreach (var work in _work.GetConsumingEnumerable()) work();
    }

    /// <summary>Solid art with known colours, so pixel checks do not depend on the look of the real art.</summary>
    /// <summary>The art the fixture's atlas is drawn from.</summary>
    public static ArtLibrary Art()
    {
        var art = ArtLibrary.WithStarterArt();
        AddTestArt(art);
        return art;
    }

    private static void AddTestArt(ArtLibrary art)
    {
        art.Add("test/blue", 32, 32, (c, w, h) => c.Clear(new SKColor(20, 40, 220)));
        art.Add("test/red", 32, 32, (c, w, h) => c.Clear(new SKColor(220, 30, 30)));
        // Red 8 px frame around a blue middle: shows whether 9-slicing keeps the border thin.
        art.Add("test/frame", 32, 32, (c, w, h) =>
        {
            c.Clear(new SKColor(220, 30, 30));
            using var blue = new SKPaint { Color = new SKColor(20, 40, 220) };
            c.DrawRect(8, 8, 16, 16, blue);
        }, new Vector4(8));
        // A soft disc off centre in a clear margin, which the atlas leaves out.
        art.Add("test/dot", 48, 40, (c, w, h) => Dot(c, new SKColor(30, 160, 60)));
        // Art on the on-demand page (its key's prefix puts it there): a card and the same disc.
        art.Add(OnDemandCard, 40, 56, (c, w, h) =>
        {
            c.Clear(new SKColor(200, 90, 150));
            using var paint = new SKPaint { Color = new SKColor(250, 240, 120), IsAntialias = true };
            c.DrawCircle(20, 28, 12, paint);
        }, new Vector4(6));
        // Another colour: the same pixels would share the resident twin's.
        art.Add(OnDemandDot, 48, 40, (c, w, h) => Dot(c, new SKColor(40, 90, 200)));
    }

    /// <summary>Test sprites on the on-demand atlas page.</summary>
    public const string OnDemandCard = "album/test_card", OnDemandDot = "party/test_dot";

    private static void Dot(SKCanvas c, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        c.DrawCircle(30, 16, 9.5f, paint);
        paint.Color = new SKColor(240, 200, 20, 160);
        c.DrawRect(14, 20, 12, 6, paint);
    }

    public void Dispose()
    {
        if (_thread == null) return;
        Run(() =>
        {
            _offscreen?.Dispose();
            _assets?.Dispose();
            Raylib.CloseWindow();
            return 0;
        });
        _work.CompleteAdding();
        _thread.Join(TimeSpan.FromSeconds(10));
    }
}
