namespace com.quintel.mewtap;

/// <summary>Reaching a cat's record safely when the saved array is shorter than the roster or holds empty entries.</summary>
public static class CatDatas
{
    public static CatData Get(GameData data, int idx)
    {
        if (idx >= data.catDatas.Length) Grow(data, idx + 1);
        return data.catDatas[idx] ??= new CatData();
    }

    /// <summary>Grows <c>catDatas</c> to at least <paramref name="count"/> entries, keeping the old ones.</summary>
    public static void Grow(GameData data, int count)
    {
        var old = data.catDatas ?? Array.Empty<CatData>();
        if (old.Length >= count) return;
        var grown = new CatData[count];
        Array.Copy(old, grown, old.Length);
        for (var i = old.Length; i < count; i++) grown[i] = new CatData();
        data.catDatas = grown;
    }
}
