using Engine.Routines;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The checklist button on the street: a badge while the next entry is affordable; a tap opens the list.</summary>
public sealed class BuyMewtapStateUI : Button
{
    public const float CHECK_INTERVAL = 0.5f;

    public UiElement? alert;

    public BuyMewtapStateUI(string name = "BuyMewtapStateUI", string? sprite = null) : base(name, sprite) { }

    protected override void Awake()
    {
        base.Awake();
        OnClick += OnClickButton;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(Watch());
    }

    public void OnClickButton()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        StreetManager.instanceOrNull?.ShowUI();
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            alert?.SetActive(StreetManager.instanceOrNull?.HasNewBuyMewTap() ?? false);
            yield return Wait.Seconds(CHECK_INTERVAL);
        }
    }
}
