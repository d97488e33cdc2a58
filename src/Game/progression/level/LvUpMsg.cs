using System.Numerics;
using Engine.Routines;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;


/// <summary>The level-up message: the new level with the level-up jingle; it takes itself away after a few seconds.</summary>
public sealed class LvUpMsg : UiElement
{
    public const string CODE = "LvUpMsg";
    public const float LIFETIME = 3f;

    public Text msg = null!;

    public LvUpMsg() : base(CODE) { }

    protected override void Awake()
    {
        base.Awake();
        var lvIdx = GameManager.instanceOrNull?.GameData.lvIdx ?? 0;
        msg.Content = Utility.LevelLabel((long)lvIdx + 1);
        SoundManager.instanceOrNull?.PlayEffect(EffectInfo.LV_UP);
    }

    protected override void Start()
    {
        base.Start();
        StartRoutine(Life());
    }

    private IEnumerator<Wait> Life()
    {
        // Pops in, floats a little, fades out in its last half second.
        LocalScale = new Vector2(0.3f);
        this.TweenScale(1f, 0.35f).SetEase(Ease.OutBack);
        this.TweenMoveYBy(-40f, LIFETIME).SetEase(Ease.OutSine);
        yield return Wait.Seconds(LIFETIME - 0.5f);
        this.TweenFadeGroup(0f, 0.5f);
        yield return Wait.Seconds(0.5f);
        Destroy();
    }
}
