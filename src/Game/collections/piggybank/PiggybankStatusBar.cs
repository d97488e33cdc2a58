using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The piggy bank on the status bar: its button stays hidden until a bank is owned; a tap shows the owned tier.</summary>
public sealed class PiggybankStatusBar : UiElement
{
    public Button? button;
    public Image? icon;

    public PiggybankStatusBar() : base("PiggybankStatusBar") { }

    protected override void Awake()
    {
        base.Awake();
        button?.SetActive(false);
        if (button != null) button.OnClick += OnClick;
    }

    protected override void Start()
    {
        base.Start();
        UpdateIcon();
    }

    public void UpdateIcon()
    {
        var piggy = PiggybankManager.instanceOrNull;
        var owned = GameManager.instance.GameData.piggybankIdx >= 0 && piggy != null;
        button?.SetActive(owned);
        if (owned && icon != null) icon.Sprite = piggy!.GetIconSprite();
    }

    public void OnClick() => ButtonAction.Click(button, () => PiggybankManager.instanceOrNull?.ShowDetailUI(), ButtonActionType.SCALE);
}
