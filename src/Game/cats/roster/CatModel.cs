namespace com.quintel.mewtap;

/// <summary>
/// The run-time handle of one cat. It keeps no copy of the cat's state: every property reads and writes
/// <c>GameData.catDatas[idx]</c>, so what changes is what is saved.
/// </summary>
public sealed class CatModel
{
    /// <summary>Shown levels 1 to 10; the highest level index is 9.</summary>
    public const int LV_MAX = 10;
    public const float exp_base = 3.0f;
    public const float exp_exponent = 2.0f;
    public const float REWARD_RATE_NORMAL = 0.5f;
    public const float REWARD_RATE_RARE = 2.0f;

    public readonly CatInfo info;
    public readonly int idx;
    private readonly Action? _onUnlock;

    /// <param name="onUnlock">Runs after <see cref="Unlock"/>: the roster refreshes its new-cat badge.</param>
    public CatModel(CatInfo info, int idx, Action? onUnlock = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(idx);
        this.info = info;
        this.idx = idx;
        _onUnlock = onUnlock;
    }

    /// <summary>The cat's record; a record with too few cats grows with new ones instead of being read past its end.</summary>
    private CatData data => CatDatas.Get(GameManager.instance.GameData, idx);

    public int lv
    {
        get => data.lv;
        set => data.lv = value;
    }

    public int exp
    {
        get => data.exp;
        set => data.exp = value;
    }

    public bool isLocked
    {
        get => data.isLocked;
        set => data.isLocked = value;
    }

    public bool isNew
    {
        get => data.isNew;
        set => data.isNew = value;
    }

    /// <summary>Experience needed to leave the current level: lv × lv + 3.</summary>
    public int exp_max => (int)MathF.Pow(lv, exp_exponent) + (int)exp_base;

    public void AddExp(int v)
    {
        var d = data;
        // At the top level experience keeps piling up; saturate rather than wrap around.
        d.exp = (int)Math.Clamp((long)d.exp + v, int.MinValue, int.MaxValue);
        LvUp();
    }

    /// <summary>Several levels may come from one gain; at the highest level index the rest is kept, not trimmed.</summary>
    public void LvUp()
    {
        var d = data;
        while (d.lv + 1 <= LV_MAX - 1)
        {
            var need = (int)MathF.Pow(d.lv, exp_exponent) + (int)exp_base;
            if (d.exp < need) break;
            d.exp -= need;
            d.lv += 1;
        }
    }

    public bool IsMaxLv() => lv + 1 >= LV_MAX;

    /// <summary>The gold multiplier at the cat's level: 1 at level index 0, plus the cat's rate per level.</summary>
    /// <remarks>A level outside 0-9 (a damaged record) pays as the nearest level, never less than the dish price.</remarks>
    public float GetRewardRate() => info.GetRewardRate() * Math.Clamp(lv, 0, LV_MAX - 1) + 1.0f;

    public void Unlock()
    {
        isLocked = false;
        _onUnlock?.Invoke();
    }

    public void Unlock_silently()
    {
        var d = data;
        d.isLocked = false;
        d.isNew = false;
    }
}
