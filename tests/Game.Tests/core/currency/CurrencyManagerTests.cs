/*
 * Tests how a CurrencyManager holds quantities, spends them, announces changes and stores them.
 * Each test gets a fresh headless runtime and a manager built from two authored currencies, acorn
 * with 5 at index 0 and shell with 0 at index 1. The constructor puts the manager into the world
 * and then collects each CurrencyEvent into a list, so tests judge a call by the quantities, the
 * event list and the memory log together. Saving and loading are driven through published
 * GameEvents, not by calling the manager.
 */
using com.quintel.mewtap;
using Engine.Core;
using Engine.Platform;

namespace Game.Tests.core;

public class CurrencyManagerTests
{
    /// <summary>
    /// A minimal priced item. The price goes into the amount the test passes; the manager is always
    /// given that amount as a separate argument.
    /// </summary>
    private sealed class Priced(Currency currency, int price) : ICurrency
    {
        public Currency GetCurrency() => currency;
        public int GetPrice() => price;
    }

    private readonly Runtime _runtime = new(PlatformServices.Headless(7));
    private readonly List<CurrencyEvent> _events = new();
    private readonly CurrencyManager _manager;

    public CurrencyManagerTests()
    {
        _manager = new CurrencyManager(new[]
        {
            new Currency { Id = "acorn", CurrencyName = "Acorn", Icon = "icon_acorn", Quantity = 5 },
            new Currency { Id = "shell", CurrencyName = "Shell", Icon = "icon_shell", Quantity = 0 },
        });
        // The manager joins the world before the list subscribes, so events published by later
        // calls are what the tests count.
        _runtime.WorldRoot.AddChild(_manager);
        _runtime.Events.Subscribe<CurrencyEvent>(_events.Add);
    }

    private MemoryLog Log => (MemoryLog)_runtime.Platform.Log;

    /// <summary>
    /// Index 1 starts at 0, so adding 30 shows 30 in the working copy while the authored entry
    /// still reads 0.
    /// </summary>
    [Fact]
    public void Add_changes_the_working_copy_only_and_publishes_the_change()
    {
        _manager.Add(1, 30);

        Assert.Equal(30, _manager.GetCurrency(1)!.Quantity);
        Assert.Equal(0, _manager.currencies[1].Quantity);
        var evt = Assert.Single(_events);
        Assert.Equal(CurrencyEventType.Change, evt.EventType);
        Assert.Same(_manager.Content[1], evt.currency);
    }

    [Fact]
    public void Paying_tests_and_spends_the_currency_with_the_same_id()
    {
        // The item carries its own Currency object; the store matches it by Id, not by reference.
        var item = new Priced(new Currency { Id = "acorn" }, 5);

        // The check is inclusive: 5 held covers a price of 5 but not 6. Neither check publishes
        // anything, since the single event counted below comes from the payment.
        Assert.True(_manager.HasEnoughCurrency(item, 5));
        Assert.False(_manager.HasEnoughCurrency(item, 6));
        _manager.Pay(item, item.GetPrice());

        Assert.Equal(0, _manager.Content[0].Quantity);
        Assert.Equal(CurrencyEventType.Change, Assert.Single(_events).EventType);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void An_unknown_currency_logs_an_error_and_changes_nothing()
    {
        var item = new Priced(new Currency { Id = "pearl" }, 1);

        // Even an amount of 0 is refused when the Id is unknown. This check, the payment and the
        // addition at index 2, one past the last currency, log one error each.
        Assert.False(_manager.HasEnoughCurrency(item, 0));
        _manager.Pay(item, 1);
        _manager.Add(2, 10);

        Assert.Equal(new[] { "No such Currency!", "No such Currency!", "No such Currency!" }, Log.Errors);
        Assert.Equal(new[] { 5, 0 }, _manager.Content.Select(c => c.Quantity));
        Assert.Empty(_events);
    }

    [Fact]
    public void Save_then_Load_restores_the_quantities_and_announces_each_then_the_load()
    {
        // Acorn goes from 5 to 7 before the save. The later additions of 100 exist only in memory,
        // so a load has to bring back 7 and 0.
        _manager.Add(0, 2);
        _runtime.Events.Publish(new GameEvent("Save"));
        var stored = _runtime.Platform.KeyValues.GetString("CurrencyEngine/CurrencyManager.currency");
        Assert.Contains("\"acorn\"", stored);

        _manager.Add(0, 100);
        _manager.Add(1, 100);
        // Drops the events of the three additions, leaving only what the load publishes.
        _events.Clear();
        _runtime.Events.Publish(new GameEvent("Load"));

        Assert.Equal(new[] { 7, 0 }, _manager.Content.Select(c => c.Quantity));
        Assert.Equal(
            new[] { CurrencyEventType.Change, CurrencyEventType.Change, CurrencyEventType.CurrencyLoaded },
            _events.Select(e => e.EventType));
        Assert.Equal(new[] { "acorn", "shell" }, _events.Take(2).Select(e => e.currency!.Id));
        // The closing CurrencyLoaded event concerns the whole load, so it carries no currency.
        Assert.Null(_events[2].currency);
        Assert.Equal(1, Log.Count("EventName : Save"));
        Assert.Equal(1, Log.Count("EventName : Load"));
    }

    [Fact]
    public void Every_named_event_is_logged_but_only_Save_and_Load_act()
    {
        _runtime.Events.Publish(new GameEvent("FeverOn"));

        Assert.Equal(1, Log.Count("EventName : FeverOn"));
        Assert.False(_runtime.Platform.KeyValues.HasKey(_manager.SaveKey));
        Assert.Empty(_events);
    }

    /// <summary>
    /// The first row stores unreadable text and the null row stores nothing. In both, acorn stays
    /// at 5 + 1 = 6 and CurrencyLoaded is still the only event, so listeners waiting for it are not
    /// left hanging.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData(null)]
    public void A_damaged_or_missing_store_keeps_the_working_copies_and_still_finishes_the_load(string? stored)
    {
        _manager.Add(0, 1);
        _events.Clear();
        if (stored != null) _runtime.Platform.KeyValues.SetString(_manager.SaveKey, stored);

        _runtime.Events.Publish(new GameEvent("Load"));

        Assert.Equal(6, _manager.Content[0].Quantity);
        Assert.Equal(CurrencyEventType.CurrencyLoaded, Assert.Single(_events).EventType);
    }

    [Fact]
    public void The_store_survives_a_scene_restart_with_its_quantities()
    {
        _manager.Add(1, 4);
        // The builder has to be set before the restart, because the following step rebuilds the
        // scene with it. GetOrCreate then has to find the living manager instead of adding a
        // second one.
        _runtime.SceneBuilder = rt => CurrencyManager.GetOrCreate(rt);

        _runtime.RequestRestart();
        _runtime.Step(Runtime.StepSeconds);

        Assert.Same(_manager, CurrencyManager.instance);
        Assert.Equal(4, CurrencyManager.instance.Content[1].Quantity);
        Assert.Single(_runtime.WorldRoot.Children.OfType<CurrencyManager>());
        // Still listening after the restart.
        _runtime.Events.Publish(new GameEvent("Save"));
        Assert.True(_runtime.Platform.KeyValues.HasKey(_manager.SaveKey));
    }
}
