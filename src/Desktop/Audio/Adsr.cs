namespace Desktop.Audio;

/// <summary>
/// Attack-decay-sustain-release envelope stepped once per sample. Decay and release aim a little below their
/// target and stop there, so a note reaches true zero in finite time instead of leaving a tiny step.
/// </summary>
public struct Adsr
{
    private const float Undershoot = 0.01f;
    private readonly float _attackStep;
    private readonly float _decayCoef;
    private readonly float _sustain;
    private readonly float _releaseCoef;
    private int _stage; // 0 attack, 1 decay/sustain, 2 release, 3 done
    private float _level;

    /// <param name="decay">Time to fall most of the way to <paramref name="sustain"/>.</param>
    /// <param name="release">Time from full level to silence after the key is let go.</param>
    public Adsr(double attack, double decay, float sustain, double release)
    {
        _attackStep = attack <= 0 ? 1f : (float)(1.0 / (attack * Dsp.SampleRate));
        _decayCoef = Dsp.Decay(decay / 4.6);
        _sustain = sustain;
        _releaseCoef = Dsp.Decay(release / 4.6);
        _stage = 0;
        _level = 0f;
    }

    public readonly bool IsDone => _stage == 3;

    public void Release()
    {
        if (_stage < 2) _stage = 2;
    }

    public float Next()
    {
        switch (_stage)
        {
            case 0:
                _level += _attackStep;
                if (_level >= 1f) { _level = 1f; _stage = 1; }
                break;
            case 1:
                var target = _sustain > 0f ? _sustain : -Undershoot;
                _level = target + (_level - target) * _decayCoef;
                if (_level <= 0f) { _level = 0f; _stage = 3; }
                break;
            case 2:
                _level = -Undershoot + (_level + Undershoot) * _releaseCoef;
                if (_level <= 0f) { _level = 0f; _stage = 3; }
                break;
        }
        return _level;
    }
}
