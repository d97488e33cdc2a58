using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>A fever dancer: an image that flips through its dance frames once told to dance.</summary>
public sealed class Dancer : Image
{
    public const float FPS = 4f;

    public readonly string[] frames;
    /// <summary>1 normally, 3 while the player taps.</summary>
    public float speed = 1f;
    public bool dancing;

    private double _time;

    public Dancer(string name, string[] frames) : base(name, frames[0])
    {
        this.frames = frames;
        RaycastTarget = false;
    }

    public void Dance()
    {
        dancing = true;
        _time = 0;
    }

    public void StopDance()
    {
        dancing = false;
        Sprite = frames[0];
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;
    protected override void Update(float dt)
    {
        if (!dancing || frames.Length == 0) return;
        _time += dt * FPS * speed;
        Sprite = frames[(int)(_time % frames.Length)];
    }
}
