/*
 * Holds a list of currencies in memory, changes their quantities on request and announces each
 * change as a CurrencyEvent. Awake fills the list from the authored records; a game event named
 * "Save" writes it to the platform's key-value store and one named "Load" rebuilds it from there.
 * Callers reach a currency either by its index in authored order or through an ICurrency, which is
 * matched by Id. Gold and cash held by Wallet are not touched here.
 */
using System.Text.Json;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// The generic currency store the scene carries beside gold and cash. It keeps working copies of the
/// authored currencies for the whole run and survives scene restarts.
/// </summary>
public sealed class CurrencyManager : Singleton<CurrencyManager>
{
    public const string SaveFolder = "CurrencyEngine/";
    public const string SaveExtension = ".currency";
    public const string NoSuchCurrency = "No such Currency!";

    private readonly Currency[] _currencies;
    private readonly List<Currency> _content = new();
    private Action<GameEvent>? _onGameEvent;

    public CurrencyManager(IEnumerable<Currency> currencies, string name = nameof(CurrencyManager)) : base(name)
    {
        // Copied, so later changes to the objects passed in do not reach the authored quantities
        // that ResetContent starts from.
        _currencies = currencies.Select(c => c.Copy()).ToArray();
        SurvivesRestart = true;
    }

    /// <summary>The authored currencies, untouched by play.</summary>
    public IReadOnlyList<Currency> currencies => _currencies;

    /// <summary>The working copies.</summary>
    public IReadOnlyList<Currency> Content => _content;

    /// <summary>The store kept from an earlier scene, or a new one under the world root made from the authored file.</summary>
    public static CurrencyManager GetOrCreate(Runtime runtime)
    {
        var kept = runtime.Singletons.TryGet<CurrencyManager>();
        if (kept != null) return kept;
        var manager = new CurrencyManager(CurrencyLoader.Install(runtime));
        runtime.WorldRoot.AddChild(manager);
        return manager;
    }

    /// <summary>
    /// With the Name CurrencyManager this gives "CurrencyEngine/CurrencyManager.currency"; under
    /// another name, an entry saved earlier is not found.
    /// </summary>
    public string SaveKey => SaveFolder + Name + SaveExtension;

    protected override void Awake()
    {
        base.Awake();
        // Starts from the authored quantities; stored ones arrive only with a "Load" event.
        ResetContent(null);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The delegate is made once and kept, so OnDisable unsubscribes the same one that was
        // subscribed here.
        _onGameEvent ??= OnGameEvent;
        Runtime!.Events.Subscribe(_onGameEvent);
    }

    protected override void OnDisable()
    {
        if (_onGameEvent != null) Runtime?.Events.Unsubscribe(_onGameEvent);
        base.OnDisable();
    }

    /// <summary>
    /// Takes an index in authored order; one outside the list is logged and gives null, which makes
    /// Add change nothing.
    /// </summary>
    public Currency? GetCurrency(int v)
    {
        if (v >= 0 && v < _content.Count) return _content[v];
        Runtime!.Log.Error(NoSuchCurrency);
        return null;
    }

    public IReadOnlyList<Currency> GetCurrency() => _content;

    public void Add(int i, int value)
    {
        var currency = GetCurrency(i);
        if (currency == null) return;
        currency.Quantity += value;
        Publish(CurrencyEventType.Change, currency);
    }

    /// <summary>
    /// A quantity equal to the price is enough: 5 held covers a price of 5.
    /// </summary>
    public bool HasEnoughCurrency(ICurrency item, int price)
    {
        var currency = Find(item);
        if (currency == null)
        {
            Runtime!.Log.Error(NoSuchCurrency);
            return false;
        }
        return currency.Quantity >= price;
    }

    /// <summary>
    /// Does not compare the price with the balance, so call HasEnoughCurrency first.
    /// </summary>
    public void Pay(ICurrency item, int price)
    {
        var currency = Find(item);
        if (currency == null)
        {
            Runtime!.Log.Error(NoSuchCurrency);
            return;
        }
        currency.Quantity -= price;
        Publish(CurrencyEventType.Change, currency);
    }

    /// <summary>
    /// Matches by Id, not by reference, because the working copies are objects of their own.
    /// </summary>
    private Currency? Find(ICurrency item)
    {
        var id = item.GetCurrency()?.Id;
        return id == null ? null : _content.Find(c => c.Id == id);
    }

    private void OnGameEvent(GameEvent evt)
    {
        Runtime!.Log.Info("EventName : " + evt.Name);
        switch (evt.Name)
        {
            case "Save": Save(); break;
            case "Load": Load(); break;
        }
    }

    private void Save()
    {
        // Index i describes the same currency in all three arrays; ResetContent reads back only Id
        // and Quantity.
        var stored = new SerializedCurrency
        {
            Id = _content.Select(c => c.Id).ToArray(),
            CurrencyName = _content.Select(c => c.CurrencyName).ToArray(),
            Quantity = _content.Select(c => c.Quantity).ToArray(),
        };
        var store = Runtime!.Platform.KeyValues;
        store.SetString(SaveKey, JsonSerializer.Serialize(stored, SerializedCurrencyJson.Default.SerializedCurrency));
        store.Save();
    }

    private void Load()
    {
        var store = Runtime!.Platform.KeyValues;
        if (store.HasKey(SaveKey))
        {
            SerializedCurrency? stored = null;
            // Malformed JSON is logged and leaves stored null, so the present quantities stay.
            try { stored = JsonSerializer.Deserialize(store.GetString(SaveKey), SerializedCurrencyJson.Default.SerializedCurrency); }
            catch (JsonException e) { Runtime.Log.Error($"{SaveKey} could not be read: {e.Message}"); }
            if (stored != null)
            {
                ResetContent(stored);
                foreach (var c in _content) Publish(CurrencyEventType.Change, c);
            }
        }
        // Sent last, and also when nothing was stored or readable, so a listener can rely on it to
        // end every load.
        Publish(CurrencyEventType.CurrencyLoaded, null);
    }

    /// <summary>
    /// Rebuilds the working copies from the authored currencies, in authored order, taking the stored quantity
    /// of each one whose Id was stored; a stored Id the authored list no longer has is dropped.
    /// </summary>
    private void ResetContent(SerializedCurrency? stored)
    {
        var quantities = new Dictionary<string, int>(StringComparer.Ordinal);
        if (stored != null)
        {
            // The shorter array sets the limit: with 3 Ids and 2 quantities, the third currency
            // keeps its authored quantity.
            var n = Math.Min(stored.Id?.Length ?? 0, stored.Quantity?.Length ?? 0);
            // When an Id is stored twice, the later quantity wins.
            for (var i = 0; i < n; i++)
                if (stored.Id![i] != null) quantities[stored.Id[i]] = stored.Quantity![i];
        }
        _content.Clear();
        foreach (var authored in _currencies)
        {
            // A rebuild makes new objects, so a Currency obtained before a load no longer follows
            // the store.
            var copy = authored.Copy();
            if (quantities.TryGetValue(copy.Id, out var q)) copy.Quantity = q;
            _content.Add(copy);
        }
    }

    private void Publish(CurrencyEventType type, Currency? currency) =>
        Runtime!.Events.Publish(new CurrencyEvent(type, currency));
}
