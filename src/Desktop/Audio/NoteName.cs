namespace Desktop.Audio;

/// <summary>Note names such as "C4", "F#3" or "Bb5" as MIDI numbers (C4 = 60).</summary>
public static class NoteName
{
    private static readonly int[] Naturals = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static int ToMidi(string name)
    {
        if (!TryParse(name, out var midi)) throw new FormatException($"Not a note name: '{name}'.");
        return midi;
    }

    public static bool TryParse(ReadOnlySpan<char> name, out int midi)
    {
        midi = 0;
        if (name.Length < 2) return false;
        var letter = char.ToUpperInvariant(name[0]);
        if (letter < 'A' || letter > 'G') return false;
        var pc = Naturals[letter - 'A'];
        var i = 1;
        for (; i < name.Length && (name[i] == '#' || name[i] == 'b'); i++) pc += name[i] == '#' ? 1 : -1;
        if (!int.TryParse(name[i..], out var octave)) return false;
        midi = 12 * (octave + 1) + pc;
        return true;
    }

    /// <summary>Pitch class of a root such as "F#" or "Bb" (0 = C), and how many characters it used.</summary>
    public static bool TryParsePitchClass(ReadOnlySpan<char> text, out int pitchClass, out int used)
    {
        pitchClass = 0;
        used = 0;
        if (text.Length == 0) return false;
        var letter = char.ToUpperInvariant(text[0]);
        if (letter < 'A' || letter > 'G') return false;
        pitchClass = Naturals[letter - 'A'];
        used = 1;
        if (text.Length > 1 && (text[1] == '#' || text[1] == 'b'))
        {
            pitchClass += text[1] == '#' ? 1 : -1;
            used = 2;
        }
        pitchClass = (pitchClass + 12) % 12;
        return true;
    }
}
