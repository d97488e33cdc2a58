using System.Numerics;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The party decoration: a pinata and a rabbit swinging out to opposite sides on long, uneven swings, and
/// balloons bobbing. Canvas units, so "up" is negative y.
/// </summary>
public sealed class Deco : UiElement
{
    public const float SWING_X = 400f;
    public const float SWING_Y = 300f;
    public const float BALLOON_RISE = 50f;

    public UiElement? pinata;
    public UiElement? rabbit;
    public UiElement[] baloons = Array.Empty<UiElement>();

    private readonly Dictionary<UiElement, Vector2> _home = new();

    public Deco(string name = "Deco") : base(name) { }

    public new void Show()
    {
        // Shown again for the next party: start from the authored places, not from mid-swing.
        StopAll();
        SetActive(true);
        var random = Runtime!.Random;
        Swing(pinata, +1f, random);
        Swing(rabbit, -1f, random);
        foreach (var balloon in baloons)
        {
            Remember(balloon);
            balloon.SetActive(true);
            balloon.TweenMoveYBy(-BALLOON_RISE, random.Range(3f, 5f)).SetLoops(-1, LoopType.Yoyo);
        }
    }

    public new void Hide()
    {
        StopAll();
        SetActive(false);
    }

    private void Swing(UiElement? part, float dir, Engine.Platform.IRandom random)
    {
        if (part == null) return;
        Remember(part);
        var t = random.Range(6f, 10f);
        var delay = random.Range(0f, 2f);
        var r = random.Range(1f, 1.5f);
        part.TweenMoveX(r * SWING_X * dir, t).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetDelay(delay);
        part.TweenMoveY(-r * SWING_Y, t / 2).SetEase(Ease.OutQuad).SetLoops(-1, LoopType.Yoyo).SetDelay(delay);
    }

    private void Remember(UiElement part) => _home.TryAdd(part, part.LocalPosition);

    private void StopAll()
    {
        foreach (var (part, home) in _home)
        {
            part.KillTweens();
            part.LocalPosition = home;
        }
    }
}
