/*
 * Composes two one-shot sounds, each method filling its own seeded Score and rendering it once
 * instead of as a loop. Melody strings advance by their note lengths, while chords, bass and noise
 * hits sit at absolute beats. The final accent works only because the two agree, so a changed note
 * length needs the fixed beats moved with it.
 */
namespace Desktop.Audio;

/// <summary>The two longer celebration jingles, one per effect index.</summary>
public static class Jingles
{
    /// <summary>Level up: a bright run up C major landing on a held chord with bells on top. About 2.5 s.</summary>
    public static float[] LevelUp()
    {
        var s = new Score(150, 1, tailSeconds: 1.6, seed: 71) { TimingJitter = 0.001 };
        var lead = new SoftSquareSynth(3f, 6f, 3000f, 1.5f, 0.003, 0.25, 0.7f, 0.25, vibratoCents: 10f);
        var bell = new Mallet(ringSeconds: 1.2, overtone: 4f, overtoneLevel: 0.25f);
        var keys = new ElectricPiano(2.5, 0.9f);
        // The run lasts 4 * .25 + .5 + 2 * .25 = 2 beats, so the long last note starts at beat 2,
        // exactly where keys, bass and noise enter below. The bell line adds up the same way.
        s.Melody(lead, 0, "C5+E5:.25 E5+G5:.25 G5+C6:.25 C6+E6:.25 E6+G6:.5 D6+F6:.25 E6+G6:.25 G6+C7:2", 0.8f, new Send(0.4f, 0.3f, 0.2f));
        s.Melody(bell, 0, "C6:.25 E6:.25 G6:.25 C7:.25 E7:.5 D7:.25 E7:.25 G7:2", 0.6f, new Send(0.25f, 0.35f, 0.2f));
        // Voices as 55 60 62 64: the ninth, D, lands at 62, which is not below 55 + 7, so it is
        // not lifted an octave and stays inside the chord.
        s.Chord(keys, 2, 2, ChordSymbol.Voice("Cadd9", 55), 0.7f, new Send(0.5f, 0.3f));
        s.Note(new SoftBass(1.5, 0.6f), 2, 2, "C3", 0.8f, new Send(0.5f));
        s.Hit(new NoiseHit(5000f, 13000f, attack: 0.02, decay: 0.6), 2, 0.4f, new Send(0.25f, 0.4f));
        return s.RenderOnce(new MixSettings { ReverbGain = 0.8f, EchoBeats = 0.5, EchoGain = 0.35f, Peak = 0.85f });
    }

    /// <summary>Cheering: a bouncy tune over strums, claps and a kick, ending on a big chord. About 4 s.</summary>
    public static float[] Cheer()
    {
        var s = new Score(132, 2, tailSeconds: 1.8, seed: 73);
        var whistle = new SoftSquareSynth(2.5f, 5f, 3500f, 1.2f, 0.005, 0.3, 0.75f, 0.2, vibratoCents: 14f);
        var uke = new PluckedString(brightness: 0.6f, sustain: 0.995f);
        var glock = new Mallet(ringSeconds: 1.2, overtone: 3f, overtoneLevel: 0.15f);
        var send = new Send(0.45f, 0.25f, 0.15f);
        // Eight halves, a one and two halves make 6 beats, so the last note meets the big chord at
        // beat 6.
        s.Melody(whistle, 0, "G5:.5 C6:.5 E6:.5 C6:.5 D6:.5 B5:.5 G5:.5 B5:.5 C6:1 G5:.5 C6:.5 E6:2", 0.8f, send, legato: 0.85);
        s.Melody(glock, 6, "C7:.25 E7:.25 G7:1.5", 0.5f, new Send(0.2f, 0.4f, 0.2f));
        foreach (var (beat, chord) in new[] { (0.0, "C"), (1.0, "C"), (2.0, "F"), (3.0, "G"), (4.0, "C"), (5.0, "G"), (6.0, "C") })
            s.Chord(uke, beat, beat == 6.0 ? 2.0 : 0.9, ChordSymbol.Voice(chord, 60), 0.75f, new Send(0.45f, 0.25f), 0.012);
        var bass = new SoftBass(0.5, 0.4f, 0.6f);
        // The bass plays where the chord changes, so the repeated C at beat 1 has no note.
        foreach (var (beat, note) in new[] { (0.0, "C3"), (2.0, "F2"), (3.0, "G2"), (4.0, "C3"), (5.0, "G2"), (6.0, "C3") })
            s.Note(bass, beat, beat == 6.0 ? 2.0 : 0.9, note, 0.8f, new Send(0.5f));
        var kick = new Kick(130f, 50f, 0.03, 0.25, 0.1f);
        var clap = new NoiseHit(900f, 5500f, attack: 0.001, decay: 0.12, bursts: 3);
        s.Pattern(kick, 0, "x...x...x...x...", 0.8f, new Send(0.45f));
        s.Pattern(clap, 0, "....x.......x...", 0.8f, new Send(0.3f, 0.3f));
        // Step 8 of this bar is beat 4 + 8 / 4 = 6, so a clap joins the closing chord. The kick
        // has no pattern in this bar, only the single hit at beat 6.
        s.Pattern(clap, 1, "....x...x.x.x...", 0.8f, new Send(0.3f, 0.3f));
        s.Hit(kick, 6, 0.9f, new Send(0.45f));
        s.Hit(new NoiseHit(5000f, 13000f, attack: 0.01, decay: 0.8), 6, 0.5f, new Send(0.3f, 0.4f));
        return s.RenderOnce(new MixSettings { ReverbGain = 0.8f, EchoBeats = 0.5, EchoGain = 0.3f, Peak = 0.85f });
    }
}
