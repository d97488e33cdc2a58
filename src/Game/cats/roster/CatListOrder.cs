namespace com.quintel.mewtap;

/// <summary>
/// The cat list's order and filter: which cats show, in what order. Kept in the settings store, so the list
/// opens as the player left it. Ties always fall back to the roster's own order.
/// </summary>
public static class CatListOrder
{
    public enum Sort { Number, OwnedFirst, RareFirst, Level }
    public enum Filter { All, Owned, Rare }

    public const string SORT_KEY = "cat_list_sort";
    public const string FILTER_KEY = "cat_list_filter";

    public readonly record struct Entry(int Idx, bool Owned, bool Rare, int Lv);

    public static List<int> Arrange(IEnumerable<Entry> cats, Sort sort, Filter filter)
    {
        var shown = cats.Where(c => filter switch
        {
            Filter.Owned => c.Owned,
            Filter.Rare => c.Rare,
            _ => true,
        });
        var ordered = sort switch
        {
            Sort.OwnedFirst => shown.OrderByDescending(c => c.Owned),
            Sort.RareFirst => shown.OrderByDescending(c => c.Rare).ThenByDescending(c => c.Owned),
            // Only an owned cat has a level to show; the locked ones follow.
            Sort.Level => shown.OrderByDescending(c => c.Owned).ThenByDescending(c => c.Owned ? c.Lv : -1).ThenByDescending(c => c.Rare),
            _ => shown.OrderBy(_ => 0),
        };
        return ordered.ThenBy(c => c.Idx).Select(c => c.Idx).ToList();
    }

    public static Sort StoredSort(Engine.Platform.IKeyValueStore store) => Read(store, SORT_KEY, Sort.Number);
    public static Filter StoredFilter(Engine.Platform.IKeyValueStore store) => Read(store, FILTER_KEY, Filter.All);

    public static T Next<T>(T value) where T : struct, Enum
    {
        var all = Enum.GetValues<T>();
        return all[(Array.IndexOf(all, value) + 1) % all.Length];
    }

    private static T Read<T>(Engine.Platform.IKeyValueStore store, string key, T fallback) where T : struct, Enum =>
        Enum.TryParse<T>(store.GetString(key), ignoreCase: false, out var v) && Enum.IsDefined(v) ? v : fallback;
}
