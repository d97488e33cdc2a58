using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// The rules of the cat roster without its scene objects: the models in roster order, who is owned, the
/// random draws of guests and of new cats, and what a cat pays for a dish. The roster manager of the scene
/// holds one and adds the pool, the panels and the badge.
/// </summary>
public sealed class CatRoster
{
    public readonly CatInfo[] catInfos;
    public readonly CatModel[] models;

    /// <summary>Runs when a cat is unlocked with its "new" mark (the badge check).</summary>
    public Action? onNewCat;

    public CatRoster(CatInfo[] catInfos)
    {
        if (catInfos.Length == 0) throw new ArgumentException("The roster needs at least one cat.", nameof(catInfos));
        this.catInfos = catInfos;
        CatDatas.Grow(GameManager.instance.GameData, catInfos.Length);
        Action unlocked = () => onNewCat?.Invoke();
        models = new CatModel[catInfos.Length];
        for (var i = 0; i < catInfos.Length; i++) models[i] = new CatModel(catInfos[i], i, unlocked);
        // The first cat is always owned and never shows as new, so there is always a guest to seat.
        models[0].isLocked = false;
        models[0].isNew = false;
    }

    public CatModel GetCat(int catIdx) => models[catIdx];
    public IReadOnlyList<CatModel> GetCats_All() => models;

    /// <summary>Cat indexes in ascending order whose lock state equals <paramref name="isLocked"/>.</summary>
    public List<int> GetCatsByLock(bool isLocked)
    {
        var list = new List<int>();
        for (var i = 0; i < models.Length; i++)
            if (models[i].isLocked == isLocked) list.Add(i);
        return list;
    }

    public List<int> GetLockedCats() => GetCatsByLock(true);
    public List<int> GetActiveCats() => GetCatsByLock(false);

    /// <summary>
    /// A uniformly drawn owned cat: the next ordinary guest. Every seating asks, so it counts and walks instead of
    /// building the list of owned cats: the same draw, without the garbage.
    /// </summary>
    public int GetActiveCatIdx_randomly()
    {
        var count = 0;
        for (var i = 0; i < models.Length; i++)
            if (!models[i].isLocked) count++;
        // Only a record replaced after the roster was built can own no cat; the first cat is the safe guest.
        if (count == 0) return 0;
        var pick = Random.Range(0, count);
        for (var i = 0; i < models.Length; i++)
        {
            if (models[i].isLocked) continue;
            if (pick-- == 0) return i;
        }
        return 0;
    }

    /// <summary>A uniformly drawn locked cat that normal play may win, or -1 when there is none.</summary>
    public int GetLockedCatIdx_randomly()
    {
        var list = GetCatsByLock(true);
        for (var i = 0; i < catInfos.Length; i++)
            if (!catInfos[i].CanGet()) list.Remove(i);
        Runtime.Current.Log.Info("GetLockedCatIdx_randomly.Count = " + list.Count);
        if (list.Count == 0) return -1;
        return list[Random.Range(0, list.Count)];
    }

    /// <summary>Owned cats over roster size: "7/32".</summary>
    public string GetCatCnt() => GetActiveCats().Count + "/" + catInfos.Length;

    /// <summary>
    /// What a guest pays for one portion: the cat's multiplier × the plate price × the boosting rate, in single
    /// precision. Crediting it to gold and to experience is the caller's.
    /// </summary>
    public float GetCatReward(int catIdx, float price, float boostingRate) =>
        models[catIdx].GetRewardRate() * price * boostingRate;

    /// <summary>The first owned cat still marked new, or -1: the badge shows while there is one.</summary>
    public int GetFirstNewCatIdx()
    {
        for (var i = 0; i < models.Length; i++)
            if (!models[i].isLocked && models[i].isNew) return i;
        return -1;
    }

    public bool HasNewCat() => GetFirstNewCatIdx() >= 0;

    /// <summary>A debugging aid.</summary>
    public void UnlockAll()
    {
        foreach (var m in models) m.Unlock();
    }

    private static Engine.Platform.IRandom Random => Runtime.Current.Platform.Random;
}
