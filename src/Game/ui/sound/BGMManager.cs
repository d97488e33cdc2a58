using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>Chooses the background track: the main track is the street track while the player is on the street.</summary>
public sealed class BGMManager : Singleton<BGMManager>
{
    public const float START_DELAY = 0.5f;

    public BGMManager() : base("BGMManager") { }

    protected override void Start()
    {
        base.Start();
        StartRoutine(PlayMainLater());
    }

    private IEnumerator<Wait> PlayMainLater()
    {
        yield return Wait.Seconds(START_DELAY);
        PlayMainBGM();
    }

    public void Change(BGMList newBGM)
    {
        if (newBGM == BGMList.MAIN && IsStreetMode()) newBGM = BGMList.STREET;
        SoundManager.instanceOrNull?.PlayBGM((int)newBGM);
    }

    public void PlayMainBGM() => Change(BGMList.MAIN);
    public void PlayPicnicBGM() => Change(BGMList.PICNIC);

    private bool IsStreetMode() => Runtime?.Singletons.TryGet<IStreetMode>()?.IsStreetMode() ?? false;
}
