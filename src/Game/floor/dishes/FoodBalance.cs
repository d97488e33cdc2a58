using System.Globalization;
using Engine.Core;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>The four run-time changeable dish constants, as the balance panel keeps them in the key-value store.</summary>
public sealed record FoodBalance(float COST_INIT, float COST_POWER, float PRICE_INIT, float PRICE_POWER)
{
    public const string KEY_COST_INIT = "costInit";
    public const string KEY_COST_POWER = "costPower";
    public const string KEY_PRICE_INIT = "priceInit";
    public const string KEY_PRICE_POWER = "pricePower";

    public static readonly FoodBalance Default = new(
        Balance.Food.DEFAULT_COST_INIT, Balance.Food.DEFAULT_COST_POWER,
        Balance.Food.DEFAULT_PRICE_INIT, Balance.Food.DEFAULT_PRICE_POWER);

    /// <summary>The values of the current game: replaced ones if the panel set any, else the shipped constants.</summary>
    public static FoodBalance Current => Runtime.CurrentOrNull?.Singletons.TryGet<FoodBalance>() ?? Default;

    /// <summary>
    /// The stored values, or none when "costInit" is absent. A key that is missing or holds no finite number
    /// keeps its constant, so a half-written store cannot turn the curves into NaN.
    /// </summary>
    public static FoodBalance? Load(IKeyValueStore store)
    {
        if (!store.HasKey(KEY_COST_INIT)) return null;
        return new FoodBalance(
            Read(store, KEY_COST_INIT, Default.COST_INIT),
            Read(store, KEY_COST_POWER, Default.COST_POWER),
            Read(store, KEY_PRICE_INIT, Default.PRICE_INIT),
            Read(store, KEY_PRICE_POWER, Default.PRICE_POWER));
    }

    /// <summary>Writes the four values (the panel's save).</summary>
    public void Store(IKeyValueStore store)
    {
        store.SetFloat(KEY_COST_INIT, COST_INIT);
        store.SetFloat(KEY_COST_POWER, COST_POWER);
        store.SetFloat(KEY_PRICE_INIT, PRICE_INIT);
        store.SetFloat(KEY_PRICE_POWER, PRICE_POWER);
        store.Save();
    }

    private static float Read(IKeyValueStore store, string key, float fallback)
    {
        var v = store.GetFloat(key, fallback);
        return float.IsFinite(v) ? v : fallback;
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"cost {COST_INIT} + L^{COST_POWER}, price {PRICE_INIT} + L^{PRICE_POWER}");
}
