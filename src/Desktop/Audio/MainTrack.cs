/*
 * Builds a whole piece as notes on one Score and returns it as a mono sample array. Render parses
 * the chord text first, because both the keys and the bass are placed from the resulting spans,
 * then adds the tune, its doubling and the drum patterns before RenderLoop turns everything into
 * sound. Bass is called once for each chord and looks ahead to the next one. Positions are in
 * beats from the start of the piece, four to a bar, while bar numbers count from 0.
 */
namespace Desktop.Audio;

/// <summary>
/// The café: electric-piano chords in F, a marimba tune in four-bar phrases (statement, answer, bridge,
/// homecoming), a round walking bass and brushed drums, lightly swung at 100 bpm. Sixteen bars, 38.4 s.
/// </summary>
public static class MainTrack
{
    /// <summary>
    /// Two chords in a bar get two beats each, and Render picks its comping and bass figures by
    /// that length. The text must keep sixteen bars to match the Score, the tune and the drums.
    /// </summary>
    private const string Chords =
        "Fmaj7 | Am7 | Bbmaj7 | C7sus4 C7 |" +
        "Fmaj7 | Am7 D7 | Gm7 | C7 |" +
        "Bbmaj7 | Am7 | Gm7 | C7 |" +
        "Dm7 | Gm7 C7 | Fmaj7 | Gm7 C7";

    /// <summary>
    /// One string per bar, each adding up to four beats (1 + .5 + .5 + 1 + 1 in the first). A bar
    /// of any other length would shift all the bars after it against the chords, since each starts
    /// where the last ended.
    /// </summary>
    private static readonly string[] Tune =
    [
        "r:1 C5:.5 D5:.5 E5:1 C5:1",
        "E5:1.5 D5:.5 C5:1 A4:1",
        "r:.5 A4:.5 Bb4:.5 D5:.5 F5:1.5 E5:.5",
        "D5:1 C5:1 G4:1 Bb4:1",
        "r:1 C5:.5 D5:.5 E5:1 G5:1",
        "A5:1.5 G5:.5 E5:1 F#5:1",
        "G5:1 F5:.5 D5:.5 Bb4:1 D5:1",
        "C5:2 r:1 E5:.5 G5:.5",
        "A5:1.5 F5:.5 D5:1 F5:1",
        "G5:1.5 E5:.5 C5:1 E5:1",
        "F5:1 D5:.5 Bb4:.5 G4:1 A4:.5 Bb4:.5",
        "C5:1 E5:1 G5:1 Bb5:1",
        "A5:1 F5:.5 E5:.5 D5:1 C5:1",
        "D5:1 Bb4:1 C5:.5 D5:.5 E5:1",
        "F5:3 r:1",
        "r:2 G4:.5 A4:.5 Bb4:1",
    ];

    public static float[] Render()
    {
        var score = new Score(100, 16, seed: 11) { Swing = 0.2 };
        var keys = new ElectricPiano(decaySeconds: 2.8, brightness: 0.85f, tremoloDepth: 0.12f);
        var marimba = new Mallet(ringSeconds: 0.75, overtone: 4f, overtoneLevel: 0.3f);
        var glock = new Mallet(ringSeconds: 1.2, overtone: 3f, overtoneLevel: 0.12f);
        var bass = new SoftBass(decaySeconds: 0.9, sustain: 0.5f, pluck: 0.4f);
        var kick = new Kick(105f, 50f, 0.03, 0.22, 0.05f);
        var brush = new NoiseHit(1800f, 7000f, attack: 0.025, decay: 0.17);
        var tick = new NoiseHit(5000f, 11000f, attack: 0.001, decay: 0.03);

        var chords = Progression.Parse(Chords);
        for (var i = 0; i < chords.Count; i++)
        {
            var c = chords[i];
            var voicing = c.Voice(57);
            var sendKeys = new Send(0.5f, 0.35f);
            if (c.Beats >= 4)
            {
                // Alternate a pushed comp with a laid-back one so bars do not repeat exactly.
                if (c.Bar % 2 == 0)
                {
                    score.Chord(keys, c.Beat, 1.4, voicing, 0.72f, sendKeys, 0.008);
                    score.Chord(keys, c.Beat + 1.5, 0.4, voicing, 0.5f, sendKeys);
                    score.Chord(keys, c.Beat + 2.5, 1.3, voicing, 0.62f, sendKeys, 0.01);
                }
                else
                {
                    score.Chord(keys, c.Beat, 2.8, voicing, 0.68f, sendKeys, 0.012);
                    score.Chord(keys, c.Beat + 3, 0.45, voicing, 0.48f, sendKeys);
                    score.Chord(keys, c.Beat + 3.5, 0.45, voicing, 0.52f, sendKeys);
                }
            }
            else
            {
                // A two-beat chord has room only for the first two hits of the pushed comp; the
                // second ends at 1.5 + 0.4 = 1.9 beats, before the next chord.
                score.Chord(keys, c.Beat, 1.4, voicing, 0.68f, sendKeys, 0.008);
                score.Chord(keys, c.Beat + 1.5, 0.4, voicing, 0.5f, sendKeys);
            }
            // Bass gets the whole list and an index, not just this chord, because its last note
            // depends on the chord that follows.
            Bass(score, bass, chords, i);
        }

        var beat = 0.0;
        foreach (var bar in Tune) beat = score.Melody(marimba, beat, bar, 0.75f, new Send(0.7f, 0.3f, 0.12f));
        // The bridge gets a glockenspiel an octave up, softly, for colour.
        var bridge = 32.0;
        // Beat 32 is the start of bar 8 (8 * 4), so the start beat and the Tune index must change
        // together, or the doubling drifts from the marimba.
        for (var b = 8; b < 12; b++) bridge = score.Melody(glock, bridge, Tune[b], 0.5f, new Send(0.16f, 0.4f, 0.2f), transpose: 12);

        for (var bar = 0; bar < 16; bar++)
        {
            // Every fourth bar adds a hit on step 10 of 16, halfway through the third beat.
            score.Pattern(kick, bar, bar % 4 == 3 ? "x.......x.o....." : "x.......x.......", 0.6f, new Send(0.55f));
            // Only the last bar fills its final two steps, leading back into the start of the
            // loop.
            score.Pattern(brush, bar, bar == 15 ? "....x.......x.oo" : "....x.......x...", 0.6f, new Send(0.28f, 0.25f));
            score.Pattern(tick, bar, "x.o.x.oox.o.x.oo", 0.55f, new Send(0.1f, 0.15f));
        }

        return score.RenderLoop(new MixSettings { ReverbSize = 0.45f, ReverbDamping = 0.5f, ReverbGain = 0.8f, EchoBeats = 0.75, EchoFeedback = 0.3f });
    }

    private static void Bass(Score score, Instrument bass, List<ChordSpan> chords, int i)
    {
        const int low = 41; // F2
        var c = chords[i];
        var root = c.Root(low);
        // Wraps after the last chord, so the closing C7 leads to the opening Fmaj7 and the bass
        // line joins up across the loop.
        var next = Progression.NextRoot(chords, i, low);
        // The last note sits a semitone below the next root: B before C, for Gm7 to C7. When the
        // root stays the same, as from C7sus4 to C7, the fifth is used instead.
        var approach = next == root ? c.Fifth(low) : next - 1;
        var send = new Send(0.62f, 0.05f);
        if (c.Beats >= 4 && c.Bar is >= 8 and < 12)
        {
            // The bridge walks in quarters.
            var third = c.Third(low);
            score.Note(bass, c.Beat, 0.9, root, 0.8f, send);
            score.Note(bass, c.Beat + 1, 0.9, third, 0.65f, send);
            score.Note(bass, c.Beat + 2, 0.9, c.Fifth(low), 0.7f, send);
            score.Note(bass, c.Beat + 3, 0.9, approach, 0.62f, send);
        }
        else if (c.Beats >= 4)
        {
            score.Note(bass, c.Beat, 1.4, root, 0.8f, send);
            score.Note(bass, c.Beat + 1.5, 0.4, root + 12, 0.5f, send);
            score.Note(bass, c.Beat + 2, 0.9, c.Fifth(low), 0.7f, send);
            score.Note(bass, c.Beat + 3, 0.9, approach, 0.6f, send);
        }
        else
        {
            // With two beats the approach note follows the root directly, so short chords still
            // lead into the next one.
            score.Note(bass, c.Beat, 0.9, root, 0.8f, send);
            score.Note(bass, c.Beat + 1, 0.9, approach, 0.62f, send);
        }
    }
}
