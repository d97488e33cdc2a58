using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Input;
using Engine.Platform;
using Game.Tests.core;

namespace Game.Tests.floor;

/// <summary>
/// The whole game scene over a prepared record (written as the save file before the scene is built), with a
/// fixed clock and seed, and helpers to watch the floor: payments, experience events, dishes put down.
/// </summary>
internal sealed class FloorGame : IDisposable
{
    public FloorGame(GameData? record = null, Action<Runtime>? beforeBuild = null)
    {
        Game = new SpineGame();
        if (record != null) Game.WriteMain(record);
        beforeBuild?.Invoke(Runtime);
        Runtime.Events.Subscribe<MMLvEvent>(e => Exp.Add((Runtime.Time, e.EventName, e.coin)));
        Game.Build();
    }

    public SpineGame Game { get; }
    public Runtime Runtime => Game.Runtime;
    public GameData Data => Game.Data;
    public MemoryLog Log => Game.Log;
    public List<(double Time, string Name, double Amount)> Exp { get; } = new();

    public StageManager Stages => StageManager.instance;
    public Stage Stage(int idx) => Stages.stages[idx];
    public FeverManager Fever => FeverManager.instance;

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++) Runtime.Step(Engine.Core.Runtime.StepSeconds);
    }

    public void Run(double seconds) => Runtime.RunFor(seconds);

    /// <summary>Steps until the condition holds; the time it took, or fails after <paramref name="limit"/> seconds.</summary>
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

    /// <summary>The guests seated at a stage now (active under its seat positions).</summary>
    public List<Customer> Guests(int stageIdx)
    {
        var list = new List<Customer>();
        foreach (var p in Stage(stageIdx).seats.seatPositions)
            foreach (var c in p.Children)
                if (c is Customer { ActiveSelf: true } guest) list.Add(guest);
        return list;
    }

    public Customer? GuestAt(int stageIdx, int seatIdx)
    {
        foreach (var c in Stage(stageIdx).seats.seatPositions[seatIdx].Children)
            if (c is Customer { ActiveSelf: true } guest) return guest;
        return null;
    }

    /// <summary>Items of a stage's belt in use now.</summary>
    public List<DishMoving> ItemsInUse(int stageIdx) =>
        Stage(stageIdx).conveyor.dishPool.dishes.Where(d => d.ActiveSelf).ToList();

    /// <summary>A press and release on a world point, as a player's tap.</summary>
    public void Tap(Vector2 world)
    {
        var at = Runtime.Camera.WorldToScreen(world);
        Runtime.Input.Feed(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerDown = true, PointerPressed = true, Focused = true });
        Step();
        Runtime.Input.Feed(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerReleased = true, Focused = true });
        Step();
    }

    public void Dispose() => Game.Dispose();
}

/// <summary>Counts the dishes a stage's chefs put down, by watching its pool's items come into use each step.</summary>
internal sealed class DishWatch
{
    private readonly DishMoving[] _items;
    private readonly bool[] _was;
    private readonly Runtime _runtime;

    public DishWatch(FloorGame game, int stageIdx)
    {
        _runtime = game.Runtime;
        _items = game.Stage(stageIdx).conveyor.dishPool.dishes;
        _was = _items.Select(i => i.ActiveSelf).ToArray();
    }

    /// <summary>Times (game seconds) and positions at which items came into use.</summary>
    public List<(double Time, Vector2 At)> Placed { get; } = new();

    public void Observe()
    {
        for (var i = 0; i < _items.Length; i++)
        {
            var now = _items[i].ActiveSelf;
            if (now && !_was[i]) Placed.Add((_runtime.Time, _items[i].WorldPosition));
            _was[i] = now;
        }
    }

    public void Run(FloorGame game, double seconds)
    {
        var steps = (int)Math.Round(seconds / Runtime.StepSeconds);
        for (var s = 0; s < steps; s++)
        {
            game.Step();
            Observe();
        }
    }
}
