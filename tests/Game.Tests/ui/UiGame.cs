using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Input;
using Engine.Platform;
using Engine.Ui;
using Game.Tests.core;

namespace Game.Tests.ui;

/// <summary>The whole game scene with its real windows, driven through input snapshots.</summary>
internal sealed class UiGame : IDisposable
{
    /// <param name="scene">A scene builder of the test's own instead of the whole game's.</param>
    /// <param name="tutorials">Whether the tutorials play (off otherwise, as if the player skipped them).</param>
    /// <param name="record">The record the game starts from, instead of a new one.</param>
    public UiGame(Action<Runtime>? scene = null, bool tutorials = false, GameData? record = null)
    {
        Game = new SpineGame(withMessages: false) { Tutorials = tutorials };
        if (record != null) Game.WriteMain(record);
        if (scene != null) Runtime.SceneBuilder = scene;
        Game.Start();
    }

    public SpineGame Game { get; }
    public Runtime Runtime => Game.Runtime;
    public Messages Messages => Messages.instance;
    public UIManager Ui => UIManager.instance;
    public Hud Hud => Runtime.Canvas.FindComponent<Hud>()!;
    public ObjectManager Opener => GameManager.instance.ObjMgr;
    public List<string> Played => ((RecordingAudioOutput)Runtime.Platform.Audio).Played;
    public HeadlessApplication App => Game.App;

    public void Run(double seconds) => Runtime.RunFor(seconds);

    public void Step(InputSnapshot input = default)
    {
        Runtime.Input.Feed(input);
        Runtime.Step(Engine.Core.Runtime.StepSeconds);
    }

    /// <summary>Holds the back key for <paramref name="steps"/> steps, then lets it go for one.</summary>
    public void Back(int steps = 1)
    {
        for (var i = 0; i < steps; i++) Step(new InputSnapshot { BackPressed = true, Focused = true });
        Step();
    }

    /// <summary>A press and release at the centre of <paramref name="e"/>, as a player's tap.</summary>
    public void Tap(UiElement e) => Tap(Vector2.Transform(e.LocalRect.Center, e.WorldMatrix));

    public void Tap(Vector2 at)
    {
        Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerDown = true, PointerPressed = true, Focused = true });
        Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerReleased = true, Focused = true });
    }

    public List<Node> OpenWindows() => Messages.Children.Where(c => !c.IsDestroyed).ToList();

    public void Dispose() => Game.Dispose();
}
