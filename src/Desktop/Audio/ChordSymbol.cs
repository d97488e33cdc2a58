namespace Desktop.Audio;

/// <summary>Chord symbols ("Fmaj7", "Am7", "C7sus4", "G") turned into voiced MIDI notes.</summary>
public static class ChordSymbol
{
    private static readonly (string Suffix, int[] Intervals)[] Qualities =
    [
        ("maj9", [0, 4, 7, 11, 14]),
        ("maj7", [0, 4, 7, 11]),
        ("m7b5", [0, 3, 6, 10]),
        ("7sus4", [0, 5, 7, 10]),
        ("7b9", [0, 4, 10, 13]),
        ("add9", [0, 4, 7, 14]),
        ("sus2", [0, 2, 7]),
        ("sus4", [0, 5, 7]),
        ("dim", [0, 3, 6]),
        ("m9", [0, 3, 7, 10, 14]),
        ("m7", [0, 3, 7, 10]),
        ("m6", [0, 3, 7, 9]),
        ("9", [0, 4, 7, 10, 14]),
        ("7", [0, 4, 7, 10]),
        ("6", [0, 4, 7, 9]),
        ("m", [0, 3, 7]),
        ("", [0, 4, 7]),
    ];

    /// <summary>Root pitch class (0 = C) and the intervals above it.</summary>
    public static (int Root, int[] Intervals) Parse(string symbol)
    {
        if (!NoteName.TryParsePitchClass(symbol, out var root, out var used))
            throw new FormatException($"Not a chord symbol: '{symbol}'.");
        var rest = symbol[used..];
        foreach (var (suffix, intervals) in Qualities)
            if (rest == suffix) return (root, intervals);
        throw new FormatException($"Unknown chord quality in '{symbol}'.");
    }

    /// <summary>
    /// Close voicing with every note in [<paramref name="low"/>, <paramref name="low"/> + 12): successive chords in
    /// one register move by small steps, which is most of what smooth voice leading needs. Ninths stay above.
    /// </summary>
    /// <param name="rootless">Leave the root to the bass when the chord keeps at least three other notes.</param>
    public static int[] Voice(string symbol, int low, bool rootless = false)
    {
        var (root, intervals) = Parse(symbol);
        var notes = new List<int>(intervals.Length);
        foreach (var iv in intervals)
        {
            if (rootless && iv == 0 && intervals.Length >= 4) continue;
            var pc = (root + iv) % 12;
            var n = low + ((pc - low % 12 + 24) % 12);
            if (iv >= 12) n += n < low + 7 ? 12 : 0; // keep the ninth from crowding the bottom
            notes.Add(n);
        }
        notes.Sort();
        return notes.Distinct().ToArray();
    }

    /// <summary>The root in the octave starting at <paramref name="low"/>.</summary>
    public static int Root(string symbol, int low)
    {
        var (root, _) = Parse(symbol);
        return low + ((root - low % 12 + 24) % 12);
    }

    /// <summary>The fifth above <see cref="Root"/> (or the chord's own fifth when it has a flat one).</summary>
    public static int Fifth(string symbol, int low)
    {
        var (_, intervals) = Parse(symbol);
        var fifth = intervals.Contains(7) ? 7 : intervals.Contains(6) ? 6 : 7;
        return Root(symbol, low) + fifth;
    }

    /// <summary>The chord's third (or its suspended note) above <see cref="Root"/>.</summary>
    public static int Third(string symbol, int low)
    {
        var (_, intervals) = Parse(symbol);
        var third = intervals.FirstOrDefault(iv => iv is >= 2 and <= 5, 4);
        return Root(symbol, low) + third;
    }
}
