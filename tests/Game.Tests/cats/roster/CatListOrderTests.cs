/*
 * Checks how the cat list is ordered and filtered, and how the player's choice of each is read
 * from a key-value store. Arrange gets six fixed entries and returns roster indexes, which are
 * joined with commas so that one string compares both the members and their order. The remaining
 * tests cover stored text that names no choice, and the label keys in the language files.
 */
using System.Text.Json;
using com.quintel.mewtap;
using Engine.Platform;
using static com.quintel.mewtap.CatListOrder;

namespace Game.Tests.cats;

/// <summary>
/// Entry's first value is the roster index, and the expected strings are built from it.
/// </summary>
public class CatListOrderTests
{
    // Index, owned, rare, level.
    private static readonly Entry[] Cats =
    [
        new(0, true, false, 2),
        new(1, false, true, 0),
        new(2, true, true, 5),
        new(3, false, false, 0),
        new(4, true, false, 9),
        new(5, true, true, 2),
    ];

    /// <summary>
    /// Ties are not settled by index alone. Under Level, cats 0 and 5 are both level 2, and rare
    /// cat 5 comes first. Under RareFirst, owned cats 2 and 5 precede cat 1, which is rare but not
    /// owned.
    /// </summary>
    [Theory]
    [InlineData(Sort.Number, Filter.All, "0,1,2,3,4,5")]
    [InlineData(Sort.OwnedFirst, Filter.All, "0,2,4,5,1,3")]
    [InlineData(Sort.RareFirst, Filter.All, "2,5,1,0,4,3")]
    [InlineData(Sort.Level, Filter.All, "4,2,5,0,1,3")]
    [InlineData(Sort.Number, Filter.Owned, "0,2,4,5")]
    [InlineData(Sort.Level, Filter.Rare, "2,5,1")]
    [InlineData(Sort.OwnedFirst, Filter.Rare, "2,5,1")]
    public void The_list_orders_and_filters_with_the_roster_order_breaking_ties(Sort sort, Filter filter, string expected) =>
        Assert.Equal(expected, string.Join(",", Arrange(Cats, sort, filter)));

    [Fact]
    public void The_choice_is_read_from_the_store_and_anything_else_there_is_the_default()
    {
        var store = new MemoryKeyValueStore();
        Assert.Equal((Sort.Number, Filter.All), (StoredSort(store), StoredFilter(store)));
        store.SetString(SORT_KEY, "Level");
        // Enum parsing accepts numeric text even when no member has that value, so "7" must be
        // turned down explicitly to end up as All.
        store.SetString(FILTER_KEY, "7");
        Assert.Equal((Sort.Level, Filter.All), (StoredSort(store), StoredFilter(store)));
        // Level is followed by Number, so stepping through the sorts wraps round.
        Assert.Equal(Sort.Number, Next(Sort.Level));
    }

    [Fact]
    public void Every_choice_has_its_label_in_every_language()
    {
        foreach (var lang in new[] { "en", "ko" })
        {
            var table = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(RepoPaths.Assets, "i18n", lang + ".json")))!;
            // Keys use the upper-cased member name, so OwnedFirst needs UI/CAT_SORT_OWNEDFIRST;
            // renaming a member means renaming its key in both languages.
            foreach (var s in Enum.GetNames<Sort>()) Assert.True(table.ContainsKey("UI/CAT_SORT_" + s.ToUpperInvariant()), s + " " + lang);
            foreach (var f in Enum.GetNames<Filter>()) Assert.True(table.ContainsKey("UI/CAT_FILTER_" + f.ToUpperInvariant()), f + " " + lang);
        }
    }
}
