using System.Globalization;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The dish balance panel: the four dish constants, kept in the engine's key-value store. Save stores them and
/// starts afresh on them; Delete clears them and starts afresh on the shipped constants.
/// </summary>
public sealed class DebugBalance : UiElement
{
    public InputField costInit = null!;
    public InputField costPower = null!;
    public InputField priceInit = null!;
    public InputField pricePower = null!;

    public DebugBalance() : base("DebugBalance") { }

    /// <summary>The panel's start step, run as the scene is made: stored values (when "costInit" exists) replace the constants.</summary>
    public static void LoadStored(Runtime runtime) => Balance.Food.LoadFromKeyValues(runtime);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (costInit != null) Fill(FoodBalance.Current);
    }

    public void Fill(FoodBalance values)
    {
        costInit.SetTextWithoutNotify(Show(values.COST_INIT));
        costPower.SetTextWithoutNotify(Show(values.COST_POWER));
        priceInit.SetTextWithoutNotify(Show(values.PRICE_INIT));
        pricePower.SetTextWithoutNotify(Show(values.PRICE_POWER));
    }

    /// <summary>The typed values; a field that holds no finite number keeps the current value.</summary>
    public FoodBalance Read()
    {
        var now = FoodBalance.Current;
        return new FoodBalance(Parse(costInit, now.COST_INIT), Parse(costPower, now.COST_POWER),
            Parse(priceInit, now.PRICE_INIT), Parse(pricePower, now.PRICE_POWER));
    }

    public void OnClickSave()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        var values = Read();
        values.Store(Runtime!.Platform.KeyValues);
        Balance.Food.Set(Runtime, values);
        StartAfresh();
    }

    public void OnClickDelete()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        var store = Runtime!.Platform.KeyValues;
        foreach (var key in new[] { FoodBalance.KEY_COST_INIT, FoodBalance.KEY_COST_POWER, FoodBalance.KEY_PRICE_INIT, FoodBalance.KEY_PRICE_POWER })
            store.DeleteKey(key);
        store.Save();
        Balance.Food.Reset(Runtime);
        StartAfresh();
    }

    public void OnClickClose()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        SetActive(false);
    }

    private void StartAfresh()
    {
        GameManager.instance.SaveMgr.Delete();
        Runtime!.RequestRestart();
    }

    private static string Show(float v) => v.ToString("R", CultureInfo.InvariantCulture);

    private static float Parse(InputField field, float fallback) =>
        float.TryParse(field.Text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v) && v >= 0 ? v : fallback;
}
