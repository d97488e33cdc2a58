namespace Engine.Input;

/// <summary>A set of keys as one bit each, so a snapshot carries its keys without allocating.</summary>
public readonly record struct KeySet(ulong Bits)
{
    public static KeySet Empty => default;

    public static KeySet Of(params Key[] keys)
    {
        var set = Empty;
        foreach (var k in keys) set = set.With(k);
        return set;
    }

    public bool IsEmpty => Bits == 0;

    public bool Contains(Key key) => key != Key.None && (Bits & Bit(key)) != 0;

    /// <summary>Any key of <paramref name="other"/> is in this set.</summary>
    public bool Overlaps(KeySet other) => (Bits & other.Bits) != 0;

    public KeySet With(Key key) => key == Key.None ? this : new KeySet(Bits | Bit(key));

    public KeySet Without(Key key) => new(Bits & ~Bit(key));

    public KeySet Union(KeySet other) => new(Bits | other.Bits);

    public IEnumerable<Key> Keys()
    {
        for (var i = 1; i < 64; i++)
            if ((Bits & (1UL << i)) != 0) yield return (Key)i;
    }

    public override string ToString() => IsEmpty ? "{}" : "{" + string.Join(", ", Keys()) + "}";

    private static ulong Bit(Key key) => 1UL << (int)key;
}
