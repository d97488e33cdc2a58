using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Input;

namespace Game.Tests.ui;

/// <summary>
/// The interface frame without the floors: the record, sound, starters, fever, a stage manager with no stages, the
/// camera and the whole interface. Nothing earns gold by itself, so every experience is the test's own.
/// </summary>
internal sealed class FrameGame : IDisposable
{
    public static void Scene(Runtime rt)
    {
        rt.Camera.ViewSize = 5f;
        Localization.Install(rt);
        AuthoredData.Install(rt);
        var world = rt.WorldRoot;
        world.AddChild(new GameManager());
        world.AddChild(new SoundManager());
        world.AddChild(new StarterManager());
        world.AddChild(new FeverManager());
        world.AddChild(new StageManager());
        world.AddChild(new CameraManager());
        UiScene.Build(rt);
    }

    /// <param name="setup">Runs right after the scene is built, before anything starts.</param>
    /// <param name="settings">Runs before the scene is built, as the settings file of an earlier run.</param>
    public FrameGame(Action<Runtime>? setup = null, Action<Runtime>? settings = null)
    {
        Ui = new UiGame(rt => { settings?.Invoke(rt); Scene(rt); setup?.Invoke(rt); });
        // The stage manager settles its stage after its start-up pause.
        Ui.Run(0.3);
    }

    /// <summary>A game with the options' "more" page opened through the pointer.</summary>
    public static FrameGame WithMoreOpen(Action<Runtime>? settings = null)
    {
        var g = new FrameGame(settings: settings);
        g.Ui.Tap(g.Status.settingsBtn);
        g.Ui.Run(0.3);
        g.Ui.Tap((Engine.Ui.UiElement)g.Options.FindChild("Frame")!.FindChild("More")!);
        g.Ui.Run(0.3);
        Assert.True(g.Options.moreWin.ActiveInHierarchy);
        return g;
    }

    public UiGame Ui { get; }
    public Runtime Runtime => Ui.Runtime;
    public GameData Data => Ui.Game.Data;
    public StatusBar Status => StatusBar.instance;
    public LvBar Bar => Status.lvBar;
    public OptionUI Options => Status.optionUI;
    public CameraManager Camera => CameraManager.instance;
    public StageManager Stages => StageManager.instance;

    public float CameraY
    {
        get => Runtime.Camera.Position.Y;
        set => Runtime.Camera.Position = new Vector2(0, value);
    }

    /// <summary>A finger put down at <paramref name="from"/> and moved by each of <paramref name="steps"/> (canvas units, y down), one per step, then lifted.</summary>
    public void Drag(Vector2 from, params float[] steps)
    {
        var at = from;
        Ui.Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerDown = true, PointerPressed = true, Focused = true });
        foreach (var dy in steps)
        {
            at += new Vector2(0, dy);
            Ui.Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerDown = true, Focused = true });
        }
        Ui.Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerReleased = true, Focused = true });
    }

    /// <summary>A drag over the floor, away from every control; +1 world unit moves the camera up one unit.</summary>
    public void DragCamera(params float[] worldUnitsUp)
    {
        var px = Runtime.Camera.PixelsPerUnit;
        Drag(new Vector2(360, 700), worldUnitsUp.Select(u => u * px).ToArray());
    }

    public void Wheel(float notches, double thenRun = 0.6)
    {
        Ui.Step(new InputSnapshot { PointerPosition = new Vector2(360, 700), PointerInside = true, Wheel = notches, Focused = true });
        Ui.Run(thenRun);
    }

    public void Dispose() => Ui.Dispose();
}
