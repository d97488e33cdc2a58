namespace Engine.Input;

/// <summary>A set of keys as one bit each, so a snapshot carries its keys without allocating.</summary>
public readonly record struct KeySet(UInt128 Bits)
{
    public static KeySet Empty => default;

    public static KeySet Of(params Key[] keys)
    {
        var set = Empty;
        foreach (var k in keys) set = set.With(k);
        return set;
    }

    public bool IsEmpty => Bits == UInt128.Zero;

    /// <summary>The keys 0 to 63 and 64 to 127, as the session codec writes them.</summary>
    public ulong Low => (ulong)Bits;
    public ulong High => (ulong)(Bits >> 64);

    public static KeySet FromHalves(ulong low, ulong high) => new(((UInt128)high << 64) | low);

    public bool Contains(Key key) => key != Key.None && (Bits & Bit(key)) != UInt128.Zero;

    /// <summary>Any key of <paramref name="other"/> is in this set.</summary>
    public bool Overlaps(KeySet other) => (Bits & other.Bits) != UInt128.Zero;

    public KeySet With(Key key) => key == Key.None ? this : new KeySet(Bits | Bit(key));

    public KeySet Without(Key key) => new(Bits & ~Bit(key));

    public KeySet Union(KeySet other) => new(Bits | other.Bits);

    public KeySet Except(KeySet other) => new(Bits & ~other.Bits);

    public IEnumerable<Key> Keys()
    {
        for (var i = 1; i < 128; i++)
            if ((Bits & (UInt128.One << i)) != UInt128.Zero) yield return (Key)i;
    }

    public override string ToString() => IsEmpty ? "{}" : "{" + string.Join(", ", Keys()) + "}";

    private static UInt128 Bit(Key key) => UInt128.One << (int)key;
}
