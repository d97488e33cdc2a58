namespace Desktop.Audio;

/// <summary>Chord progressions written bar by bar: "Fmaj7 | Am7 D7 | Gm7 | C7" (chords in a bar share it evenly).</summary>
public static class Progression
{
    public static List<ChordSpan> Parse(string text, int beatsPerBar = 4)
    {
        var spans = new List<ChordSpan>();
        var bars = text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var chords = bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var each = beatsPerBar / (double)chords.Length;
            for (var i = 0; i < chords.Length; i++)
            {
                ChordSymbol.Parse(chords[i]); // fail early on a typo
                spans.Add(new ChordSpan(chords[i], bar * beatsPerBar + i * each, each, bar));
            }
        }
        return spans;
    }

    /// <summary>The root of the chord after <paramref name="index"/>, wrapping to the first (loops lead home).</summary>
    public static int NextRoot(List<ChordSpan> spans, int index, int low) => spans[(index + 1) % spans.Count].Root(low);
}
