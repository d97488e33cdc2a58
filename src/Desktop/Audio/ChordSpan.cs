namespace Desktop.Audio;

/// <summary>One chord of a progression: its symbol, where it starts and how long it lasts, in beats.</summary>
public readonly record struct ChordSpan(string Symbol, double Beat, double Beats, int Bar)
{
    public int[] Voice(int low, bool rootless = false) => ChordSymbol.Voice(Symbol, low, rootless);
    public int Root(int low) => ChordSymbol.Root(Symbol, low);
    public int Third(int low) => ChordSymbol.Third(Symbol, low);
    public int Fifth(int low) => ChordSymbol.Fifth(Symbol, low);
}
