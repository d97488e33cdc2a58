using Engine.Core;
using Engine.Rendering;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// A cat's head: it turns to show its back while something it watches is higher up, and its face can cry.
/// Half of all heads are sad, chosen once when the head is made.
/// </summary>
public sealed class HeadLookingAt : SpriteNode
{
    public const float LOOK_INTERVAL = 0.2f;

    public string? front;
    public string? back;
    public bool isSad;
    public string? front_s;
    public string? back_s;
    public string? front_cry;
    public string? front_original;
    public Node? target;

    private RoutineHandle _look;
    private bool _sadChosen;
    private readonly Action _lookOnce;

    public HeadLookingAt() : base("Head")
    {
        _lookOnce = LookOnce;
    }

    protected override void Awake()
    {
        base.Awake();
        ChooseSad();
    }

    /// <summary>Puts on a cat's faces, keeping this head's sadness.</summary>
    public void SetFaces(CatSprites cat)
    {
        ChooseSad();
        front_s = cat.head_front_sad;
        back_s = cat.head_back_sad;
        front_cry = cat.head_front_cry;
        front = isSad ? front_s : cat.head_front;
        back = isSad ? back_s : cat.head_back;
        front_original = front;
        Sprite = front;
    }

    public void LookAt(Node t)
    {
        target = t;
        StopRoutine(_look);
        if (Runtime != null && ActiveInHierarchy) LookOnce();
    }

    public void StopLookAt()
    {
        StopRoutine(_look);
        target = null;
    }

    public void SetStrait() => LocalRotation = 0f;

    /// <summary>The crying face shows at the next look update.</summary>
    public void Cry() => front = front_cry;

    public void NotCry()
    {
        front = front_original;
        Sprite = front;
    }

    // One look every LOOK_INTERVAL while the target is there; each look waits for the next one. A guest watches
    // every passing dish, so this must not make a routine object per look.
    private void LookOnce()
    {
        if (target is { ActiveInHierarchy: true, IsDestroyed: false })
        {
            Sprite = target.WorldPosition.Y > WorldPosition.Y ? back : front;
            SetStrait();
            _look = StartRoutine(Wait.Seconds(LOOK_INTERVAL), _lookOnce);
            return;
        }
        target = null;
    }

    private void ChooseSad()
    {
        if (_sadChosen) return;
        var rt = Runtime ?? Runtime.CurrentOrNull;
        if (rt == null) return;
        _sadChosen = true;
        isSad = rt.Random.Value < 0.5f;
    }
}
