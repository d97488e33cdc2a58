/*
 * Builds a sixteen-bar piece on one Score and returns the rendered loop as mono samples. Render
 * walks the parsed chords once, placing the strum, the bass and, in bars 8 to 11 counted from 0,
 * the plucked line. The whistle, the glockenspiel answers and the drums are then laid over the
 * same beat grid, and RenderLoop comes last because it needs the full score.
 */
namespace Desktop.Audio;

/// <summary>
/// The sunny picnic in G at 116 bpm: a strummed ukulele-like string, a whistled tune, an oom-pah bass, shaker
/// and finger snaps, and a plucked counter-line in the middle section. Sixteen bars, 33.1 s.
/// </summary>
public static class PicnicTrack
{
    /// <summary>
    /// Only the "C D" bar is split, giving two beats to each chord; the loops in Render shorten
    /// their figures for it.
    /// </summary>
    private const string Chords =
        "G | C | D | G |" +
        "Em | C | D | D7 |" +
        "C | G | Am | D |" +
        "G | Em | C D | G";

    /// <summary>
    /// Each string fills exactly four beats, which keeps the whistle aligned with the chords, as
    /// every bar starts where the previous one ended.
    /// </summary>
    private static readonly string[] Tune =
    [
        "D5:1 G5:1 B5:1.5 A5:.5",
        "G5:1 E5:1 C5:2",
        "D5:1 F#5:1 A5:1 C6:.5 B5:.5",
        "B5:1 G5:1 D5:2",
        "E5:1 G5:1 B5:1 G5:1",
        "C6:1.5 B5:.5 A5:1 G5:1",
        "F#5:1 A5:1 D6:1 C6:.5 A5:.5",
        "F#5:2 r:1 D5:1",
        "E5:.5 G5:.5 C6:1 B5:.5 A5:.5 G5:1",
        "B5:.5 A5:.5 G5:1 D5:2",
        "C5:.5 E5:.5 A5:1 G5:.5 E5:.5 C5:1",
        "D5:1 F#5:1 A5:2",
        "B5:1.5 A5:.5 G5:1 B5:1",
        "G5:1.5 F#5:.5 E5:1 G5:1",
        "E5:1 C5:1 F#5:1 A5:1",
        "G5:3 r:1",
    ];

    // Down, down-up, up, down-up: the strum that makes a uke sound like a uke.
    private static readonly (double At, double Beats, bool Up)[] Strum =
        [(0, 0.9, false), (1, 0.45, false), (1.5, 0.45, true), (2.5, 0.45, true), (3, 0.45, false), (3.5, 0.45, true)];

    public static float[] Render()
    {
        var score = new Score(116, 16, seed: 37) { Swing = 0.12 };
        var uke = new PluckedString(brightness: 0.55f, sustain: 0.994f, muteSeconds: 0.06);
        var pluck = new PluckedString(brightness: 0.8f, sustain: 0.997f, muteSeconds: 0.1);
        var whistle = new WhistleLead();
        var bass = new SoftBass(decaySeconds: 0.35, sustain: 0.3f, pluck: 0.7f);
        var glock = new Mallet(ringSeconds: 1.1, overtone: 3f, overtoneLevel: 0.15f);
        var kick = new Kick(120f, 55f, 0.03, 0.2, 0.05f);
        var shaker = new NoiseHit(4500f, 11000f, attack: 0.012, decay: 0.05);
        var snap = new NoiseHit(1500f, 8000f, attack: 0.001, decay: 0.05, bursts: 2, bodyHz: 1800f, bodyLevel: 0.25f);

        var chords = Progression.Parse(Chords);
        foreach (var c in chords)
        {
            var voicing = c.Voice(60);
            var strumSend = new Send(0.5f, 0.25f);
            foreach (var (at, beats, up) in Strum)
            {
                // Stopping here relies on Strum being sorted by At. A two-beat chord keeps the
                // strokes at 0, 1 and 1.5 and leaves the rest to the next chord.
                if (at >= c.Beats) break;
                var accent = at == 0 || at == 2 ? 0.8f : 0.6f;
                score.Chord(uke, c.Beat + at, Math.Min(beats, c.Beats - at), voicing, accent, strumSend, 0.012, up);
            }
            // Oom-pah: root on one, fifth on three.
            score.Note(bass, c.Beat, 0.9, c.Root(43), 0.85f, new Send(0.6f));
            // The fifth drops an octave unless that would go below 36: 50 becomes 38, but 45 would
            // become 33 and so stays. Two-beat chords get the root alone.
            if (c.Beats >= 4) score.Note(bass, c.Beat + 2, 0.9, c.Fifth(43) - 12 >= 36 ? c.Fifth(43) - 12 : c.Fifth(43), 0.7f, new Send(0.6f));
            if (c.Bar is >= 8 and < 12)
            {
                var tones = c.Voice(72);
                // Eight half-beat notes fill four beats, so this needs whole-bar chords, which
                // bars 8 to 11 have. Stepping by two and wrapping takes three tones in the order
                // 0, 2, 1, 0 and so on.
                for (var s = 0; s < 8; s++)
                    score.Note(pluck, c.Beat + s * 0.5, 0.45, tones[(s * 2) % tones.Length], s % 2 == 0 ? 0.7f : 0.55f, new Send(0.22f, 0.3f, 0.2f));
            }
        }

        var beat = 0.0;
        foreach (var bar in Tune) beat = score.Melody(whistle, beat, bar, 0.75f, new Send(0.42f, 0.3f, 0.18f));
        // A glockenspiel answers the ends of the phrases.
        score.Melody(glock, 14, "B6:.5 D7:.5 G7:1", 0.5f, new Send(0.14f, 0.4f, 0.25f));
        // Beat 30 is the third beat of bar 7 (28 + 2), where the whistle's two-beat F#5 ends and
        // its rest begins.
        score.Melody(glock, 30, "A6:.5 C7:.5 D7:1", 0.5f, new Send(0.14f, 0.4f, 0.25f));
        // The answer fills beats 62 to 64, so it finishes exactly at the end of the loop.
        score.Melody(glock, 62, "D7:.5 B6:.5 G6:1", 0.5f, new Send(0.14f, 0.4f, 0.25f));

        for (var bar = 0; bar < 16; bar++)
        {
            score.Pattern(kick, bar, "x.......x.......", 0.6f, new Send(0.5f));
            score.Pattern(snap, bar, "....x.......x...", 0.6f, new Send(0.22f, 0.3f));
            score.Pattern(shaker, bar, "o.x.o.x.o.x.o.xo", 0.55f, new Send(0.12f));
        }

        return score.RenderLoop(new MixSettings { ReverbSize = 0.5f, ReverbDamping = 0.35f, ReverbGain = 0.8f, EchoBeats = 0.75, EchoFeedback = 0.3f });
    }
}
