namespace com.quintel.mewtap;

/// <summary>One inventory: parallel lists, one entry per item held, in the order received.</summary>
public sealed class InventoryData
{
    public List<int> itemIdx = new();
    public List<bool> isNew = new();

    public int total => itemIdx.Count;

    public void Add(int _itemIdx) => Append(_itemIdx, true);

    public void Add_default(int _itemIdx) => Append(_itemIdx, false);

    public bool HasItem(int _itemIdx) => itemIdx.Contains(_itemIdx);

    public void RemoveAt(int slotIdx)
    {
        Align();
        if (slotIdx < 0 || slotIdx >= itemIdx.Count) return;
        itemIdx.RemoveAt(slotIdx);
        isNew.RemoveAt(slotIdx);
    }

    public void ResetAll_FORCE()
    {
        itemIdx = new List<int>();
        isNew = new List<bool>();
    }

    /// <summary>A slot's flag; a damaged record with a shorter flag list reads as not new.</summary>
    public bool IsNew(int slotIdx) => slotIdx >= 0 && slotIdx < isNew.Count && isNew[slotIdx];

    public void SetSeen(int slotIdx)
    {
        Align();
        if (slotIdx >= 0 && slotIdx < isNew.Count) isNew[slotIdx] = false;
    }

    private void Append(int idx, bool fresh)
    {
        Align();
        itemIdx.Add(idx);
        isNew.Add(fresh);
    }

    // The lists are parallel; a loaded record whose flags ran short or long is brought back in line.
    private void Align()
    {
        itemIdx ??= new List<int>();
        isNew ??= new List<bool>();
        while (isNew.Count < itemIdx.Count) isNew.Add(false);
        if (isNew.Count > itemIdx.Count) isNew.RemoveRange(itemIdx.Count, isNew.Count - itemIdx.Count);
    }
}
