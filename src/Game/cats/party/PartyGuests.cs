using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>Who comes to a party: drawn once, before any guest is shown.</summary>
public static class PartyGuests
{
    public const float NEW_CAT_RATE = PartyCat.NEW_CAT_RATE;
    /// <summary>The tutorial party: cats 0, 0, 1, 0, 2, the third and fifth guests new.</summary>
    public static readonly int[] TUTORIAL_CATS = { 0, 0, 1, 0, 2 };
    public static readonly bool[] TUTORIAL_NEW = { false, false, true, false, true };

    /// <summary>Each guest is, with <see cref="NEW_CAT_RATE"/>, a winnable locked cat (new); otherwise, or with none left, an owned cat.</summary>
    public static (int[] catList, bool[] isNewCat) GetAllCats(CatRoster roster, int total, IRandom random)
    {
        var cats = new int[total];
        var isNew = new bool[total];
        for (var i = 0; i < total; i++)
        {
            var r = random.Range(0f, 1f);
            var locked = r < PartyCatRate.Current ? roster.GetLockedCatIdx_randomly() : -1;
            if (locked >= 0)
            {
                cats[i] = locked;
                isNew[i] = true;
            }
            else
            {
                cats[i] = roster.GetActiveCatIdx_randomly();
            }
        }
        return (cats, isNew);
    }

    public static (int[] catList, bool[] isNewCat) GetAllCats_tutorial() =>
        ((int[])TUTORIAL_CATS.Clone(), (bool[])TUTORIAL_NEW.Clone());

    /// <summary>What guest <paramref name="i"/> brings: a new cat is unlocked, a known one gains one experience point.</summary>
    public static void Award(CatRoster roster, int catIdx, bool isNewCat)
    {
        var cat = roster.GetCat(catIdx);
        if (isNewCat) cat.Unlock();
        else cat.AddExp(1);
    }

    /// <summary>The result rows: one per (cat, new) pair, new groups first, otherwise in order of first appearance.</summary>
    public static List<CatResultInfo> Group(int[] catList, bool[] isNewCat)
    {
        var order = new List<(int cat, bool isNew)>();
        var counts = new Dictionary<(int, bool), int>();
        for (var i = 0; i < catList.Length; i++)
        {
            var key = (catList[i], i < isNewCat.Length && isNewCat[i]);
            if (counts.TryGetValue(key, out var n)) counts[key] = n + 1;
            else
            {
                counts[key] = 1;
                order.Add(key);
            }
        }
        return order.Where(k => k.isNew).Concat(order.Where(k => !k.isNew))
            .Select(k => new CatResultInfo(k.cat, k.isNew, counts[k])).ToList();
    }
}
