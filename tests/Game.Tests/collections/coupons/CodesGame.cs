/*
 * Starts the whole game over an optional prepared record and gives tests a short way to drive it
 * and see what is open. Time passes through Run or single Steps, and Tap makes a full press and
 * release out of two Steps. The window queries read the children of Messages afresh on each call,
 * so a result describes that moment only.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Input;
using Engine.Ui;
using Game.Tests.core;

namespace Game.Tests.collections;

/// <summary>The whole game with its real windows over a prepared record, for the coupons, news and rating prompt.</summary>
internal sealed class CodesGame : IDisposable
{
    public CodesGame(GameData? record = null, bool greets = false)
    {
        Game = new SpineGame(withMessages: false) { Greets = greets };
        // The record must be on disk before Start, which is when the game loads it.
        if (record != null) Game.WriteMain(record);
        Game.Start();
    }

    public SpineGame Game { get; }
    public Runtime Runtime => Game.Runtime;
    public GameData Data => Game.Data;

    public void Run(double seconds) => Runtime.RunFor(seconds);

    /// <summary>
    /// Feeds one input and advances one fixed step; the default input stands for a frame without a
    /// pointer.
    /// </summary>
    public void Step(InputSnapshot input = default)
    {
        Runtime.Input.Feed(input);
        Runtime.Step(Engine.Core.Runtime.StepSeconds);
    }

    /// <summary>
    /// Press and release take separate steps at the same point, the element's centre, so the
    /// element must be on screen and uncovered to receive the tap.
    /// </summary>
    public void Tap(UiElement e)
    {
        var at = Vector2.Transform(e.LocalRect.Center, e.WorldMatrix);
        Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerDown = true, PointerPressed = true, Focused = true });
        Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerReleased = true, Focused = true });
    }

    /// <summary>
    /// Windows that are closing stay among the children until they are removed, so both destroy
    /// flags are filtered out.
    /// </summary>
    public List<WindowScript> OpenWindows() =>
        Messages.instance.Children.OfType<WindowScript>().Where(w => !w.IsDestroyed && !w.DestroyQueued).ToList();

    /// <summary>
    /// Returns the newest open window of the type, or null if there is none.
    /// </summary>
    public T? Window<T>() where T : WindowScript => OpenWindows().OfType<T>().LastOrDefault();

    /// <summary>The open messages as (window code, text), oldest first.</summary>
    public List<(string Code, string Text)> Shown() =>
        OpenWindows().OfType<MessageWin>().Select(m => (m.Name, m.msgTx?.Content ?? "")).ToList();

    public List<int> Bag => Data.inventoryDatas[0].itemIdx;

    public void Dispose() => Game.Dispose();
}
