namespace Desktop.Audio;

/// <summary>
/// The sequencer: places notes, chords, phrases and drum patterns on a beat grid (with swing and a little
/// human looseness), renders each note through its instrument into dry, reverb and echo buses, and mixes.
/// A looping piece folds its ringing tail back onto its start, so the loop point cannot click.
/// </summary>
public sealed class Score
{
    private readonly float[] _dry;
    private readonly float[] _reverb;
    private readonly float[] _echo;
    private readonly List<(float[] Samples, float Gain)> _beds = new();
    private readonly List<NoteEvent> _events = new();
    private NoiseSource _humanise;
    private bool _usesReverb;
    private bool _usesEcho;

    public Score(double bpm, int bars, int beatsPerBar = 4, double tailSeconds = 3.0, uint seed = 1)
    {
        Bpm = bpm;
        Bars = bars;
        BeatsPerBar = beatsPerBar;
        LoopLength = Dsp.Samples(bars * beatsPerBar * SecondsPerBeat);
        var total = LoopLength + Dsp.Samples(tailSeconds);
        _dry = new float[total];
        _reverb = new float[total];
        _echo = new float[total];
        _humanise = new NoiseSource(seed * 104729u + 3u);
    }

    public double Bpm { get; }
    public int Bars { get; }
    public int BeatsPerBar { get; }
    public double SecondsPerBeat => 60.0 / Bpm;
    /// <summary>Samples in the bars themselves, without the tail.</summary>
    public int LoopLength { get; }

    /// <summary>0 plays off-beat eighths straight; 1/3 is triplet swing.</summary>
    public double Swing { get; set; }
    /// <summary>Largest random delay of a note, in seconds.</summary>
    public double TimingJitter { get; set; } = 0.006;
    /// <summary>Largest random change of a note's velocity, as a fraction.</summary>
    public float VelocityJitter { get; set; } = 0.08f;

    public void Note(Instrument inst, double beat, double beats, int midi, float velocity, Send send)
    {
        var start = SampleAt(beat);
        var end = SampleAt(beat + beats);
        var jitter = (int)(_humanise.Unit() * TimingJitter * Dsp.SampleRate);
        var vel = Math.Clamp(velocity * (1f + VelocityJitter * _humanise.Next()), 0.05f, 1f);
        var noiseSeed = (uint)(_humanise.Unit() * uint.MaxValue) | 1u;
        start += jitter;
        if (start < 0 || start >= _dry.Length) return;
        _usesReverb |= send.Reverb > 0f;
        _usesEcho |= send.Echo > 0f;
        _events.Add(new NoteEvent(inst, start, Math.Max(1, end - start), Dsp.MidiToHz(midi), vel, send, noiseSeed));
    }

    public void Note(Instrument inst, double beat, double beats, string name, float velocity, Send send) =>
        Note(inst, beat, beats, NoteName.ToMidi(name), velocity, send);

    /// <summary>A drum or other unpitched hit.</summary>
    public void Hit(Instrument inst, double beat, float velocity, Send send) => Note(inst, beat, 0.25, 60, velocity, send);

    /// <summary>Plays the notes together, or spread from the lowest up by <paramref name="strumSeconds"/> (a strum).</summary>
    public void Chord(Instrument inst, double beat, double beats, IReadOnlyList<int> notes, float velocity, Send send,
        double strumSeconds = 0, bool upStroke = false)
    {
        var each = send with { Gain = send.Gain / MathF.Sqrt(Math.Max(1, notes.Count)) };
        for (var i = 0; i < notes.Count; i++)
        {
            var order = upStroke ? notes.Count - 1 - i : i;
            var delayBeats = order * strumSeconds / SecondsPerBeat;
            var vel = velocity * (upStroke ? 0.8f : 1f) * (1f - 0.05f * order);
            Note(inst, beat + delayBeats, Math.Max(0.05, beats - delayBeats), notes[i], vel, each);
        }
    }

    /// <summary>
    /// Plays a phrase written as "E5:1 D5:.5 C5+E5:.5 r:1": note names (several joined by '+' sound together)
    /// or 'r' for a rest, each with its length in beats (1 if left out). Notes off the beat are played a little
    /// softer, as a player would. Returns the beat after the phrase.
    /// </summary>
    public double Melody(Instrument inst, double beat, string phrase, float velocity, Send send, int transpose = 0, double legato = 0.92)
    {
        foreach (var token in phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = token.IndexOf(':');
            var what = colon < 0 ? token : token[..colon];
            var beats = colon < 0 ? 1.0 : double.Parse(token[(colon + 1)..], System.Globalization.CultureInfo.InvariantCulture);
            if (what != "r")
            {
                var onBeat = Math.Abs(beat - Math.Round(beat)) < 1e-6;
                var vel = velocity * (onBeat ? 1f : 0.86f);
                foreach (var name in what.Split('+'))
                    Note(inst, beat, beats * legato, NoteName.ToMidi(name) + transpose, vel, send);
            }
            beat += beats;
        }
        return beat;
    }

    /// <summary>
    /// A one-bar drum line, one character per step across the bar: 'X' accent, 'x' normal, 'o' ghost, '.' rest.
    /// </summary>
    public void Pattern(Instrument inst, int bar, string steps, float velocity, Send send)
    {
        var stepBeats = BeatsPerBar / (double)steps.Length;
        for (var i = 0; i < steps.Length; i++)
        {
            var level = steps[i] switch { 'X' => 1f, 'x' => 0.72f, 'o' => 0.4f, _ => 0f };
            if (level > 0f) Note(inst, bar * BeatsPerBar + i * stepBeats, stepBeats, 60, velocity * level, send);
        }
    }

    /// <summary>
    /// A continuous bed (rain, air) at least one loop plus a crossfade long. Its overhang is crossfaded into its
    /// start, equal-power since noise beds do not correlate with themselves.
    /// </summary>
    public void AddLoopBed(float[] samples, float gain) => _beds.Add((samples, gain));

    public float[] RenderLoop(MixSettings mix)
    {
        var master = Master(mix);
        var loop = Dsp.FoldLoop(master, LoopLength);
        foreach (var (bed, gain) in _beds) MixBed(loop, bed, gain);
        Dsp.Normalise(loop, mix.Peak);
        return loop;
    }

    public float[] RenderOnce(MixSettings mix)
    {
        var master = Master(mix);
        var clip = Dsp.TrimTail(master);
        Dsp.Normalise(clip, mix.Peak);
        return clip;
    }

    private float[] Master(MixSettings mix)
    {
        RenderEvents();
        var master = (float[])_dry.Clone();
        if (_usesReverb) new SmallReverb(mix.ReverbSize, mix.ReverbDamping).Process(_reverb, master, mix.ReverbGain);
        if (_usesEcho) new EchoDelay(mix.EchoBeats * SecondsPerBeat, mix.EchoFeedback).Process(_echo, master, mix.EchoGain);
        var hp = new OnePoleHighPass(25f);
        var lp1 = new OnePoleLowPass(mix.MasterLowPassHz);
        var lp2 = new OnePoleLowPass(mix.MasterLowPassHz);
        var filter = mix.MasterLowPassHz > 0f;
        for (var i = 0; i < master.Length; i++)
        {
            var x = hp.Process(master[i]);
            master[i] = filter ? lp2.Process(lp1.Process(x)) : x;
        }
        return master;
    }

    private void MixBed(float[] loop, float[] bed, float gain)
    {
        var length = loop.Length;
        var fade = Math.Min(bed.Length - length, Dsp.Samples(1.0));
        if (fade < 1) throw new ArgumentException("A loop bed must be longer than the loop.");
        for (var i = 0; i < length; i++)
        {
            var x = bed[i];
            if (i < fade)
            {
                var t = i / (float)fade * MathF.PI * 0.5f;
                x = x * MathF.Sin(t) + bed[length + i] * MathF.Cos(t);
            }
            loop[i] += x * gain;
        }
    }

    private int SampleAt(double beat)
    {
        var whole = Math.Floor(beat);
        var f = beat - whole;
        if (Swing > 0)
        {
            var off = 0.5 + Swing * 0.5;
            f = f < 0.5 ? f * (off / 0.5) : off + (f - 0.5) * ((1 - off) / 0.5);
        }
        return (int)Math.Round((whole + f) * SecondsPerBeat * Dsp.SampleRate);
    }

    /// <summary>
    /// Renders every note in parallel. The timeline is cut into stretches at least as long as the longest note;
    /// a note only reaches into the stretch after its own, so all even stretches can render at once, then all
    /// odd ones, without two threads ever adding into the same samples. The order of additions is fixed,
    /// so the result does not depend on scheduling.
    /// </summary>
    private void RenderEvents()
    {
        if (_events.Count == 0) return;
        var longest = 1;
        foreach (var e in _events) longest = Math.Max(longest, e.Hold + Dsp.Samples(e.Instrument.ReleaseSeconds));
        var stretch = Math.Max(longest, Dsp.SampleRate);
        var count = _dry.Length / stretch + 1;
        var byStretch = new List<NoteEvent>[count];
        for (var i = 0; i < count; i++) byStretch[i] = new List<NoteEvent>();
        foreach (var e in _events) byStretch[e.Start / stretch].Add(e);
        for (var parity = 0; parity < 2; parity++)
        {
            var first = parity;
            Parallel.For(0, (count - first + 1) / 2, () => new float[stretch], (k, _, scratch) =>
            {
                foreach (var e in byStretch[first + 2 * k]) scratch = RenderNote(e, scratch);
                return scratch;
            }, _ => { });
        }
        _events.Clear();
    }

    private float[] RenderNote(NoteEvent e, float[] scratch)
    {
        var start = e.Start;
        var length = Math.Min(e.Hold + Dsp.Samples(e.Instrument.ReleaseSeconds), _dry.Length - start);
        var hold = Math.Min(e.Hold, length);
        if (scratch.Length < length) scratch = new float[length];
        var buf = scratch.AsSpan(0, length);
        buf.Clear();
        var noise = new NoiseSource(e.NoiseSeed);
        e.Instrument.Render(buf, e.Hz, hold, e.Velocity, ref noise);
        var send = e.Send;
        var dry = _dry.AsSpan(start, length);
        var g = send.Gain;
        for (var i = 0; i < buf.Length; i++) dry[i] += buf[i] * g;
        if (send.Reverb > 0f)
        {
            var wet = _reverb.AsSpan(start, length);
            var r = g * send.Reverb;
            for (var i = 0; i < buf.Length; i++) wet[i] += buf[i] * r;
        }
        if (send.Echo > 0f)
        {
            var wet = _echo.AsSpan(start, length);
            var ec = g * send.Echo;
            for (var i = 0; i < buf.Length; i++) wet[i] += buf[i] * ec;
        }
        return scratch;
    }

    private readonly record struct NoteEvent(Instrument Instrument, int Start, int Hold, float Hz, float Velocity, Send Send, uint NoiseSeed);
}
