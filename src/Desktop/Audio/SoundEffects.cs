namespace Desktop.Audio;

/// <summary>
/// The short interface and game sounds, one per sound index. Each is a tiny score at 60 bpm, so beats are
/// seconds. They are soft and rounded on purpose: some play on every tap.
/// </summary>
public static class SoundEffects
{
    private static readonly MixSettings Dry = new() { Peak = 0.7f };

    /// <summary>A gentle tick for every button.</summary>
    public static float[] Click()
    {
        var s = Sfx(0.3);
        s.Note(new Chirp(0.7f, 0.01, 0.035), 0, 0.03, 98, 0.9f, new Send(1f)); // D7 falling a little
        s.Hit(new NoiseHit(3000f, 9000f, decay: 0.008), 0, 0.5f, new Send(0.25f));
        return s.RenderOnce(Dry with { Peak = 0.5f });
    }

    /// <summary>A soft rising pop, like a bubble.</summary>
    public static float[] Button()
    {
        var s = Sfx(0.4);
        s.Note(new Chirp(2.2f, 0.025, 0.07, harmonic: 0.15f), 0, 0.06, 66, 0.9f, new Send(1f, 0.1f));
        return s.RenderOnce(Dry with { ReverbGain = 0.5f });
    }

    /// <summary>Two quick marimba notes a fifth apart: "yes".</summary>
    public static float[] Button2()
    {
        var s = Sfx(0.6);
        var marimba = new Mallet(ringSeconds: 0.35, overtone: 4f, overtoneLevel: 0.3f);
        s.Note(marimba, 0, 0.1, "A5", 0.75f, new Send(1f, 0.15f));
        s.Note(marimba, 0.07, 0.15, "E6", 0.85f, new Send(1f, 0.15f));
        return s.RenderOnce(Dry with { ReverbGain = 0.6f });
    }

    /// <summary>A wooden tok: tapping a chef, or a button that cannot do anything yet.</summary>
    public static float[] Hit()
    {
        var s = Sfx(0.4);
        s.Note(new Mallet(ringSeconds: 0.12, overtone: 2.76f, overtoneLevel: 0.5f), 0, 0.05, "D#5", 0.8f, new Send(0.8f, 0.05f));
        s.Hit(new Kick(260f, 160f, 0.02, 0.06, 0.3f), 0, 0.7f, new Send(0.5f));
        return s.RenderOnce(Dry);
    }

    /// <summary>Coins: two bright clinks, the second higher.</summary>
    public static float[] Success()
    {
        var s = Sfx(0.8);
        var coin = new Mallet(ringSeconds: 1.0, overtone: 2.42f, overtoneLevel: 0.5f);
        s.Note(coin, 0, 0.2, "B6", 0.8f, new Send(0.8f, 0.2f));
        s.Note(coin, 0.075, 0.3, "E7", 0.9f, new Send(0.8f, 0.2f));
        return s.RenderOnce(Dry with { ReverbGain = 0.6f, Peak = 0.65f });
    }

    /// <summary>A quick bright arpeggio up a major chord: something new is unlocked.</summary>
    public static float[] LevelUp()
    {
        var s = Sfx(0.9);
        var bell = new Mallet(ringSeconds: 0.8, overtone: 4f, overtoneLevel: 0.25f);
        var t = s.Melody(bell, 0, "C6:.06 E6:.06 G6:.06", 0.8f, new Send(0.8f, 0.2f, 0.15f), legato: 1.5);
        s.Note(bell, t, 0.3, "C7", 0.9f, new Send(0.8f, 0.2f, 0.15f));
        return s.RenderOnce(Dry with { ReverbGain = 0.6f, EchoBeats = 0.12, EchoGain = 0.35f });
    }

    /// <summary>A soft padded thump, the gentler sibling of the tok.</summary>
    public static float[] Hit2()
    {
        var s = Sfx(0.4);
        s.Hit(new Kick(330f, 170f, 0.025, 0.12, 0.3f), 0, 0.85f, new Send(0.9f, 0.1f));
        s.Hit(new NoiseHit(800f, 4000f, decay: 0.03), 0, 0.4f, new Send(0.3f));
        return s.RenderOnce(Dry with { ReverbGain = 0.5f });
    }

    /// <summary>Sparkle: a glockenspiel run up a G chord over a shimmer of air.</summary>
    public static float[] GetItem()
    {
        var s = Sfx(1.2);
        var glock = new Mallet(ringSeconds: 1.2, overtone: 3f, overtoneLevel: 0.2f);
        s.Melody(glock, 0, "G6:.045 B6:.045 D7:.045 G7:.3", 0.8f, new Send(0.75f, 0.3f, 0.2f), legato: 2);
        s.Chord(new ElectricPiano(1.2, 0.6f), 0.135, 0.4, [67, 71, 74], 0.55f, new Send(0.5f, 0.3f));
        s.Hit(new NoiseHit(6000f, 14000f, attack: 0.06, decay: 0.3), 0.05, 0.25f, new Send(0.3f, 0.4f));
        return s.RenderOnce(Dry with { ReverbGain = 0.7f, EchoBeats = 0.11, EchoGain = 0.3f });
    }

    /// <summary>A spring: a rising tone that wobbles and settles, for a new seat popping in.</summary>
    public static float[] Boing()
    {
        var s = Sfx(0.9);
        s.Note(new Chirp(1.6f, 0.12, 0.45, harmonic: 0.2f, wobbleHz: 13f, wobbleDepth: 0.3f, wobbleSeconds: 0.35), 0, 0.4, 57, 0.9f, new Send(1f, 0.1f));
        return s.RenderOnce(Dry with { Peak = 0.75f, ReverbGain = 0.4f });
    }

    private static Score Sfx(double seconds) =>
        new(60, 1, beatsPerBar: 1, tailSeconds: seconds) { TimingJitter = 0, VelocityJitter = 0 };
}
