using System.Text;
using com.quintel.mewtap;
using Engine.Platform;

namespace Desktop.Art;

/// <summary>
/// The authored records the art draws, read from the assets once: the cats in roster order with their rank, the
/// chefs in chef index order (stage x 3 + slot) and the item catalogue. A look is found by its record's name;
/// the record's place gives the sprite key.
/// </summary>
public sealed class ArtRoster
{
    public sealed record Cat(int Index, string Name, bool Rare);
    public sealed record Chef(int Index, string Name);
    public sealed record Item(int Index, string Name);

    public IReadOnlyList<Cat> Cats { get; }
    public IReadOnlyList<Chef> Chefs { get; }
    public IReadOnlyList<Item> Items { get; }

    public ArtRoster(IReadOnlyList<Cat> cats, IReadOnlyList<Chef> chefs, IReadOnlyList<Item> items)
    {
        Cats = cats;
        Chefs = chefs;
        Items = items;
    }

    static readonly Lazy<ArtRoster> Shipped = new(() => Load(FolderAssetSource.FindFromBaseDirectory()));

    /// <summary>The records shipped beside the game.</summary>
    public static ArtRoster Current => Shipped.Value;

    public static ArtRoster Load(IAssetSource assets)
    {
        var data = AuthoredData.Load(assets);
        var cats = data.catInfos.Select((c, i) => new Cat(i, c.name, c.rank == CatRank.RARE)).ToList();
        var chefs = data.stageInfos.SelectMany(s => s.chefInfos).Select((c, i) => new Chef(i, c.name)).ToList();
        var items = ItemInfoLoader.File.Load(assets)
            .Select(i => new Item(i.item_idx, i.name)).ToList();
        return new ArtRoster(cats, chefs, items);
    }

    public Item ItemNamed(string name) =>
        Items.FirstOrDefault(i => i.Name == name) ?? throw new KeyNotFoundException($"No item is named '{name}'.");

    /// <summary>What the drawing reads from the records, for the art cache's key: a change here redraws the atlas.</summary>
    public string Fingerprint()
    {
        var text = new StringBuilder();
        foreach (var c in Cats) text.Append("cat ").Append(c.Index).Append(' ').Append(c.Name).Append(c.Rare ? " rare\n" : "\n");
        foreach (var c in Chefs) text.Append("chef ").Append(c.Index).Append(' ').Append(c.Name).Append('\n');
        foreach (var i in Items) text.Append("item ").Append(i.Index).Append(' ').Append(i.Name).Append('\n');
        return text.ToString();
    }
}
