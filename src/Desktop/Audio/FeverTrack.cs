/*
 * Builds the track afresh on each Render call by writing notes into one seeded Score and mixing
 * that down as a loop. The chord text becomes spans, and each span drives the bass plus either
 * stabs or, in the break, a pad and arpeggio. A second pass lays the drums bar by bar, then the
 * two lead tables are placed by chaining the beat Melody returns. Bars count from zero and last
 * four beats, and nothing here checks that chords, drums and lead agree, so a change of length
 * must be made in all three.
 */
namespace Desktop.Audio;

/// <summary>
/// The dance party at 125 bpm in A minor: four-on-the-floor kick, claps, off-beat hats and an octave bass, chord
/// stabs, and a bright lead hook. Bars 9-12 drop the lead for an arpeggio over a pad; the last bar rolls the
/// snare back into the top. Sixteen bars, 30.7 s.
/// </summary>
public static class FeverTrack
{
    /// <summary>
    /// Rows are joined with nothing between them, so each but the last needs its closing bar line;
    /// without it "G" and "Am" would run together as "GAm".
    /// </summary>
    private const string Chords =
        "Am | F | C | G |" +
        "Am | F | C | G |" +
        "F | G | Em | Am |" +
        "F | G | C | G";

    /// <summary>
    /// One string per bar, and its lengths must add up to four beats, rests included: .75 + .75 +
    /// five times .5 = 4. A short bar would pull every later one early.
    /// </summary>
    private static readonly string[] Hook =
    [
        "A5:.75 G5:.75 E5:.5 r:.5 E5:.5 G5:.5 A5:.5",
        "C6:.75 A5:.75 F5:.5 r:.5 F5:.5 A5:.5 C6:.5",
        "G5:.75 E5:.75 C5:.5 r:.5 C5:.5 E5:.5 G5:.5",
        "B5:1 A5:.5 G5:.5 D5:1 r:1",
        "A5:.75 G5:.75 E5:.5 r:.5 E5:.5 G5:.5 A5:.5",
        "C6:.75 A5:.75 F5:.5 r:.5 F5:.5 A5:.5 C6:.5",
        "G5:.75 E5:.75 C5:.5 r:.5 E5:.5 G5:.5 C6:.5",
        "D6:.5 B5:.5 G5:.5 B5:.5 D6:1 r:1",
    ];

    // The last four bars sing the hook in thirds over F, G, C and G.
    private static readonly string[] Finale =
    [
        "C6+A5:.75 A5+F5:.75 F5+C5:.5 r:.5 F5+C5:.5 A5+F5:.5 C6+A5:.5",
        "D6+B5:.75 B5+G5:.75 G5+D5:.5 r:.5 G5+D5:.5 B5+G5:.5 D6+B5:.5",
        "E6+C6:.75 C6+G5:.75 G5+E5:.5 r:.5 G5+E5:.5 C6+G5:.5 E6+C6:.5",
        "D6+B5:1 C6+A5:.5 B5+G5:.5 G5+D5:1 r:1",
    ];

    public static float[] Render()
    {
        var score = new Score(125, 16, seed: 23) { TimingJitter = 0.002, VelocityJitter = 0.05f };
        var kick = new Kick(150f, 48f, 0.03, 0.3, 0.2f);
        var clap = new NoiseHit(900f, 5500f, attack: 0.001, decay: 0.13, bursts: 3);
        var hat = new NoiseHit(7000f, 14000f, attack: 0.001, decay: 0.028);
        var openHat = new NoiseHit(6500f, 13000f, attack: 0.002, decay: 0.14);
        var snare = new NoiseHit(600f, 6000f, attack: 0.001, decay: 0.09, bodyHz: 190f, bodyLevel: 0.5f);
        var bass = new SoftSquareSynth(2f, 4f, 650f, 3f, 0.003, 0.15, 0.5f, 0.05);
        var stab = new SoftSquareSynth(2.5f, 10f, 1700f, 2f, 0.002, 0.18, 0.25f, 0.08);
        var pad = new SoftSquareSynth(1.5f, 12f, 1100f, 0.3f, 0.35, 1.0, 0.8f, 0.5);
        var lead = new SoftSquareSynth(4f, 6f, 3200f, 1.5f, 0.004, 0.25, 0.7f, 0.12, vibratoCents: 12f);
        var arp = new Mallet(ringSeconds: 0.4, overtone: 4f, overtoneLevel: 0.4f);

        var chords = Progression.Parse(Chords);
        // Each pass fills four beats from c.Beat, so the progression must keep to one chord per
        // bar; two in a bar would overlap.
        foreach (var c in chords)
        {
            var voicing = c.Voice(60);
            var root = c.Root(45);
            var isBreak = c.Bar is >= 8 and < 12;
            // Octave bass on the off-beats, the push of the groove.
            for (var e = 0; e < 8; e++)
            {
                var onBeat = e % 2 == 0;
                if (onBeat && !isBreak) continue;
                // Off-beats alternate root and octave: e = 1 and 5 give the root, 3 and 7 the root
                // + 12. The break adds the root on the beats too.
                score.Note(bass, c.Beat + e * 0.5, 0.4, onBeat ? root : root + 12 * (e % 4 == 1 ? 0 : 1), 0.8f, new Send(0.55f));
            }
            if (isBreak)
            {
                score.Chord(pad, c.Beat, 3.9, voicing, 0.6f, new Send(0.35f, 0.4f));
                var tones = voicing.Concat(voicing.Select(n => n + 12)).ToArray();
                for (var s = 0; s < 16; s++)
                {
                    // The index climbs 0 1 2 3 and falls 3 2 1 0, then repeats two tones higher,
                    // reaching 5 at most. A triad doubled at the octave has exactly six tones; F
                    // gives 60 65 69 72 77 81.
                    var idx = s % 8 < 4 ? s % 4 : 3 - s % 4;
                    score.Note(arp, c.Beat + s * 0.25, 0.22, tones[idx + (s >= 8 ? 2 : 0)], s % 4 == 0 ? 0.8f : 0.6f, new Send(0.32f, 0.25f, 0.3f));
                }
            }
            else
            {
                foreach (var at in new[] { 0.0, 0.75, 1.5, 2.5, 3.25 })
                    score.Chord(stab, c.Beat + at, 0.35, voicing, at == 0 ? 0.8f : 0.65f, new Send(0.36f, 0.25f));
            }
        }

        for (var bar = 0; bar < 16; bar++)
        {
            // Must cover the same bars as isBreak in the chord loop, or drums and harmony would
            // break apart.
            var isBreak = bar is >= 8 and < 12;
            score.Pattern(kick, bar, isBreak && bar < 10 ? "X.......X......." : "X...X...X...X...", 0.9f, new Send(0.6f));
            score.Pattern(clap, bar, "....X.......X...", 0.8f, new Send(0.32f, 0.3f));
            score.Pattern(hat, bar, "x.o.x.o.x.o.x.oo", 0.6f, new Send(0.14f));
            if (!isBreak) score.Pattern(openHat, bar, "..x...x...x...x.", 0.7f, new Send(0.14f, 0.1f));
        }
        score.Pattern(snare, 15, "........xoxoXxXX", 0.75f, new Send(0.3f, 0.25f));

        var beat = 0.0;
        foreach (var bar in Hook) beat = score.Melody(lead, beat, bar, 0.8f, new Send(0.34f, 0.25f, 0.25f), legato: 0.85);
        // The hook's eight bars end at beat 32; the jump to 12 * 4 = 48 leaves the break without a
        // lead.
        beat = 48.0;
        foreach (var bar in Finale) beat = score.Melody(lead, beat, bar, 0.8f, new Send(0.3f, 0.25f, 0.25f), legato: 0.85);

        return score.RenderLoop(new MixSettings { ReverbSize = 0.4f, ReverbDamping = 0.4f, ReverbGain = 0.7f, EchoBeats = 0.75, EchoFeedback = 0.3f, EchoGain = 0.45f });
    }
}
