using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Input;
using Engine.Platform;
using Engine.Ui;
using Game.Tests.core;

namespace Game.Tests.progression;

/// <summary>
/// The whole game over a prepared record, with its real windows and the headless advert service, driven by
/// input snapshots: for fever time, boosters and adverts.
/// </summary>
internal sealed class FeverGame : IDisposable
{
    /// <param name="tutorials">Whether the tutorials play (off otherwise, as if the player skipped them).</param>
    /// <param name="record">Written as the main file; null starts from what <paramref name="dir"/> holds (a restart).</param>
    public FeverGame(GameData? record, DateTime? start = null, int seed = 1, Action<FeverGame>? beforeStart = null, bool tutorials = false,
        Func<PlatformServices, PlatformServices>? wrap = null, string? dir = null)
    {
        Game = new SpineGame(start, withMessages: false, seed: seed, wrap: wrap, dir: dir) { Tutorials = tutorials };
        if (record != null) Game.WriteMain(record);
        Runtime.Events.Subscribe<GameEvent>(e => Events.Add((Runtime.Time, e.Name)));
        beforeStart?.Invoke(this);
        Game.Start();
    }

    public SpineGame Game { get; }
    public Runtime Runtime => Game.Runtime;
    public GameData Data => Game.Data;
    public MemoryLog Log => Game.Log;
    public HeadlessAdvertService Ads => (HeadlessAdvertService)Runtime.Platform.Adverts;
    public FeverManager Fever => FeverManager.instance;
    public BoosterManager Boosters => BoosterManager.instance;
    public List<(double Time, string Name)> Events { get; } = new();

    public void Run(double seconds) => Runtime.RunFor(seconds);

    public void Step(InputSnapshot input = default)
    {
        Runtime.Input.Feed(input);
        Runtime.Step(Engine.Core.Runtime.StepSeconds);
    }

    /// <summary>Steps until the condition holds and returns the time it took; fails after <paramref name="limit"/> seconds.</summary>
    public double RunUntil(Func<bool> condition, double limit = 120)
    {
        var start = Runtime.Time;
        while (!condition())
        {
            Step();
            if (Runtime.Time - start > limit) throw new Xunit.Sdk.XunitException($"Not within {limit} s");
        }
        return Runtime.Time - start;
    }

    public void Tap(UiElement e) => Tap(Vector2.Transform(e.LocalRect.Center, e.WorldMatrix));

    /// <summary>A press and release at a canvas point, two steps.</summary>
    public void Tap(Vector2 at)
    {
        Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerDown = true, PointerPressed = true, Focused = true });
        Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerReleased = true, Focused = true });
    }

    /// <summary>One press of the back key, then let go.</summary>
    public void Back()
    {
        Step(new InputSnapshot { BackPressed = true, Focused = true });
        Step();
    }

    public FeverConfirmWin? ConfirmWin => Messages.instance.Children.OfType<FeverConfirmWin>().FirstOrDefault(w => !w.IsDestroyed && !w.DestroyQueued);

    public List<WindowScript> OpenWindows() =>
        Messages.instance.Children.OfType<WindowScript>().Where(w => !w.IsDestroyed && !w.DestroyQueued).ToList();

    public int Count(string eventName) => Events.Count(e => e.Name == eventName);

    /// <summary>Runs through the random wait until the button has slid in and its countdown runs.</summary>
    public void RunToWait() => RunUntil(() => Fever.currentFsm == FeverManager.fsm.Wait, 70);

    /// <summary>From the button shown to the show running, through the button and the window's "Yes".</summary>
    public void Accept()
    {
        RunToWait();
        Tap(Fever.startButton!);
        var win = ConfirmWin ?? throw new Xunit.Sdk.XunitException("No accept window");
        Run(0.5);
        Tap((UiElement)win.winFrame!.FindChild("Yes")!);
    }

    public void Dispose() => Game.Dispose();
}
