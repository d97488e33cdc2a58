/*
 * Builds one looping clip by queuing notes on a single Score and rendering them at the end. The
 * chord list drives piano and bass, the tune strings drive the vibraphone, step patterns drive the
 * drums, and a seeded source scatters the drips. The rain is synthesised separately and handed
 * over as a bed. Every part must be queued before RenderLoop, which mixes what the score holds by
 * then.
 */
namespace Desktop.Audio;

/// <summary>
/// The rainy street at 70 bpm: dusty, wobbling electric-piano chords without their roots, a round bass, a lazy
/// swung beat, a sparse vibraphone tune with echoes, and a bed of rain with the odd drip. Eight bars, 27.4 s.
/// </summary>
public static class StreetTrack
{
    private const string Chords =
        "Fmaj9 | E7 | Am9 | Gm9 C9 |" +
        "Fmaj9 | E7 | Am9 | Gm9 C9";

    /// <summary>
    /// Each string adds up to 4 beats, as in 1.5 + .5 + 2. Render carries the end beat of one
    /// string into the next, so a wrong sum would shift the rest of the tune against the chords.
    /// </summary>
    private static readonly string[] Tune =
    [
        "r:1 E5:1 C5:1 A4:1",
        "G#4:2 B4:1 D5:1",
        "C5:1.5 E5:.5 G5:2",
        "F5:1 D5:1 E5:1 r:1",
        "r:2 A5:.5 G5:.5 E5:1",
        "D5:1.5 B4:.5 G#4:2",
        "A4:1 C5:1 E5:1.5 D5:.5",
        "C5:3 r:1",
    ];

    public static float[] Render()
    {
        // Swing 0.25 moves the half-beat to 0.5 + 0.125 = 0.625 of a beat. Notes draw their jitter
        // from the score's one seeded source, so adding or reordering them alters the humanising
        // of those queued later.
        var score = new Score(70, 8, seed: 53, tailSeconds: 4.0) { Swing = 0.25, TimingJitter = 0.012 };
        var keys = new ElectricPiano(decaySeconds: 3.6, brightness: 0.55f, tremoloDepth: 0.18f, wowCents: 9f);
        var vibes = new Mallet(ringSeconds: 1.6, overtone: 4f, overtoneLevel: 0.18f, tremoloHz: 5f);
        var bass = new SoftBass(decaySeconds: 1.2, sustain: 0.55f, pluck: 0.2f);
        var kick = new Kick(95f, 45f, 0.035, 0.3, 0.04f);
        var snare = new NoiseHit(500f, 4500f, attack: 0.002, decay: 0.14, bodyHz: 180f, bodyLevel: 0.4f);
        var hat = new NoiseHit(6000f, 10000f, attack: 0.001, decay: 0.025);
        var drip = new Mallet(ringSeconds: 0.08, overtone: 2.5f, overtoneLevel: 0.2f);

        var chords = Progression.Parse(Chords);
        for (var i = 0; i < chords.Count; i++)
        {
            var c = chords[i];
            var voicing = c.Voice(57, rootless: true);
            var send = new Send(0.5f, 0.4f, 0.08f);
            if (c.Beats >= 4)
            {
                score.Chord(keys, c.Beat, 2.8, voicing, 0.62f, send, 0.025);
                if (c.Bar % 2 == 1) score.Chord(keys, c.Beat + 3.5, 0.45, voicing, 0.42f, send, 0.015);
            }
            else
            {
                score.Chord(keys, c.Beat, 1.8, voicing, 0.58f, send, 0.025);
            }
            var root = c.Root(41);
            score.Note(bass, c.Beat, Math.Min(1.4, c.Beats - 0.1), root, 0.8f, new Send(0.62f, 0.05f));
            // The fifth drops an octave unless that falls below note 33: 48 becomes 36, but 44
            // would become 32 and so stays.
            if (c.Beats >= 4) score.Note(bass, c.Beat + 2.5, 1.2, c.Fifth(41) - 12 >= 33 ? c.Fifth(41) - 12 : c.Fifth(41), 0.6f, new Send(0.62f, 0.05f));
        }

        var beat = 0.0;
        foreach (var bar in Tune) beat = score.Melody(vibes, beat, bar, 0.62f, new Send(0.42f, 0.45f, 0.3f));

        for (var bar = 0; bar < 8; bar++)
        {
            score.Pattern(kick, bar, bar % 2 == 0 ? "x.....x...x....." : "x.....x.......o.", 0.7f, new Send(0.55f));
            score.Pattern(snare, bar, "....x.......x...", 0.55f, new Send(0.3f, 0.3f));
            score.Pattern(hat, bar, "x.o.x.o.x.o.x.o.", 0.45f, new Send(0.08f, 0.1f));
        }

        // Drips fall at random, soft and high; they are notes, so they ring across the loop point correctly.
        var rnd = new NoiseSource(977);
        // Time here is in beats, with gaps from 0.35 up to about 1.75.
        for (var t = 0.3; t < score.Bars * score.BeatsPerBar; t += 0.35 + rnd.Unit() * 1.4)
            score.Note(drip, t, 0.05, 84 + (int)(rnd.Unit() * 16), 0.25f + 0.25f * rnd.Unit(), new Send(0.05f, 0.5f));

        // The score throws unless the bed is longer than the loop; the extra second is what it
        // crossfades into the start.
        score.AddLoopBed(Rain(score.LoopLength + Dsp.SampleRate, 61), 0.07f);
        return score.RenderLoop(new MixSettings
        {
            ReverbSize = 0.6f, ReverbDamping = 0.55f, ReverbGain = 0.9f, EchoBeats = 0.75, EchoFeedback = 0.4f, EchoGain = 0.5f,
            MasterLowPassHz = 5200f,
        });
    }

    /// <summary>Rain: band-passed noise whose level drifts with slow gusts.</summary>
    private static float[] Rain(int length, uint seed)
    {
        var noise = new NoiseSource(seed);
        var hp = new OnePoleHighPass(450f);
        var lp1 = new OnePoleLowPass(3800f);
        var lp2 = new OnePoleLowPass(3800f);
        var gust = new OnePoleLowPass(0.3f);
        var rain = new float[length];
        var target = 1f;
        for (var i = 0; i < Dsp.SampleRate; i++) gust.Process(target); // start settled, not from silence
        for (var i = 0; i < length; i++)
        {
            // Targets lie between 0.7 and 1.3, and the 0.3 Hz low-pass turns each step into a slow
            // drift.
            if (i % 22050 == 0) target = 0.7f + 0.6f * noise.Unit();
            var level = gust.Process(target);
            rain[i] = lp2.Process(lp1.Process(hp.Process(noise.Next()))) * level * 3f;
        }
        return rain;
    }
}
