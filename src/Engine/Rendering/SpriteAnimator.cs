using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Flips a sprite through a list of frame keys at a rate. It drives <see cref="Target"/>, or its parent when that
/// is a sprite and no target is set. Game time, so the runtime's time scale applies; <see cref="Speed"/> multiplies it.
/// Changing frames never allocates: the keys are the list's own strings.
/// </summary>
public class SpriteAnimator : Node
{
    private IReadOnlyList<string> _frames = Array.Empty<string>();
    private double _time;
    private int _shown = -1;

    public SpriteAnimator(string name = "Animator") : base(name) { }

    /// <summary>The frame keys in order. Setting a list starts it from its first frame.</summary>
    public IReadOnlyList<string> Frames
    {
        get => _frames;
        set
        {
            _frames = value ?? Array.Empty<string>();
            Rewind();
        }
    }

    /// <summary>Frames per second at speed 1.</summary>
    public float FramesPerSecond { get; set; } = 8f;

    /// <summary>Multiplies the rate; 0 holds the current frame. Negative values count as 0.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Start again after the last frame; otherwise stop on it.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>The sprite to drive; null drives the parent if it is a sprite.</summary>
    public SpriteNode? Target { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Index of the frame shown now, or -1 before any.</summary>
    public int Frame => _shown;

    /// <summary>Plays on from the current frame.</summary>
    public void Play() => IsPlaying = true;

    /// <summary>Holds the current frame.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Back to the first frame, shown at once; playing or not stays as it is.</summary>
    public void Rewind()
    {
        _time = 0;
        _shown = -1;
        Show(0);
    }

    // Frames set before the animator had its sprite show as soon as it is in the scene.
    protected override void OnEnable()
    {
        if (_shown < 0) Show((int)Math.Floor(_time));
    }

    protected internal override UpdateHookKind UpdateHooks => UpdateHookKind.Update;
    protected internal override void Update(float dt)
    {
        var count = _frames.Count;
        if (!IsPlaying || count == 0) return;
        var rate = FramesPerSecond * MathF.Max(0f, Speed);
        if (rate <= 0f) return;
        _time += dt * (double)rate;
        var index = (long)Math.Floor(_time);
        if (index >= count)
        {
            if (Loop)
            {
                _time %= count;
                index = (long)Math.Floor(_time);
            }
            else
            {
                index = count - 1;
                _time = count - 1;
                IsPlaying = false;
            }
        }
        Show((int)index);
    }

    private void Show(int index)
    {
        if (index == _shown || index >= _frames.Count) return;
        var target = Target ?? Parent as SpriteNode;
        if (target == null) return;
        _shown = index;
        target.Sprite = _frames[index];
    }
}
