using Engine.Core;
using System.Globalization;
using System.Numerics;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;


/// <summary>
/// The chef panel: the chef's portrait and title, its four dish rows, its medals with the offer to raise them,
/// and the hire area for a chef not yet working.
/// </summary>
public sealed class ChefUpgradeUI : UI
{
    public const string ObjectName = "ChefUpgradeUI";
    public const float OPEN_TIME = 0.3f;

    public Image chefImg = null!;
    public Text unlockCost = null!;
    public Text chefName_tx = null!;
    public FoodSlot[] foodSlots = Array.Empty<FoodSlot>();
    public ChefMedal medal = null!;
    /// <summary>The window body, which grows in when the panel opens.</summary>
    public UiElement win = null!;
    public Text state_tx = null!;
    public UiElement medalCompleteBadge = null!;
    public UiElement lockedBtn = null!;
    public Text lockedLv_tx = null!;
    public Button unlockBtn = null!;
    public UiElement medalUpradeMsg = null!;
    public ChefModel? chefModel;
    public ChefContainer? chefContainer;
    /// <summary>The hire button's look while the gold suffices, and while it is short.</summary>
    public string unlockSpr = "ui/button_green";
    public string unlockShortSpr = "ui/button_grey";

    private bool? _canPayShown;
    private Tween? _refusal;

    public ChefUpgradeUI() : base(ObjectName) { }

    protected override void Awake()
    {
        base.Awake();
        LanguageListener.Attach(this, UpdateTexts);
    }

    public void Init(ChefContainer container)
    {
        // A chef is set up when its stage first plays; before that there is nothing to show.
        if ((ChefModel?)container.GetModel() == null)
        {
            Runtime?.Log.Info("ChefUpgradeUI: " + container.Name + " has no chef yet.");
            return;
        }
        chefContainer = container;
        SetActive(true);
        SetAsLastSibling();
        win.KillTweens();
        win.LocalScale = Vector2.Zero;
        win.TweenScale(1f, OPEN_TIME).SetEase(Ease.OutBack);
        UpdateView();
    }

    public void UpdateView()
    {
        if (chefContainer == null) return;
        var chef = chefModel = chefContainer.GetModel();
        chef.ChkState();
        unlockCost.Content = helper.ToBigNumber(chef.chefInfo.unlockCost);
        chefImg.Sprite = chef.chefInfo.chefSpr;
        chefImg.PreserveAspect = true;
        for (var i = 0; i < foodSlots.Length && i < chef.foods.Length; i++) foodSlots[i].Init(chef.foods[i]);
        UpdateUnlockArea(chef);
        _canPayShown = null;
        ChkAffordable();
        medalUpradeMsg.SetActive(chef.CanUpgradeMedal());
        medal.Init(chef);
        UpdateTexts();
        medalCompleteBadge.SetActive(chef.IsAllCompleteUpgrade());
    }

    /// <summary>The chef's title and rates, put together from the chosen language's words.</summary>
    public void UpdateTexts()
    {
        if (chefModel is not { } chef) return;
        chefName_tx.Content = ChefTitle(chef);
        // Put together rather than formatted: a brace in a translated word must not break the line.
        state_tx.Content = Utility.Localize("Chef/Speed") + " x" + chef.GetChefSpeedMutiflyRate().ToString("N1", CultureInfo.InvariantCulture) + "\n"
            + Utility.Localize("Chef/Value") + " x" + chef.GetChefPowerUpRate().ToString("N1", CultureInfo.InvariantCulture);
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;
    // Gold comes in while the panel is open: the hire button and the medal offer follow it.
    protected override void Update(float dt)
    {
        base.Update(dt);
        ChkAffordable();
    }

    /// <summary>The hire button green with a white price while the gold suffices, grey with a grey price while it is short.</summary>
    public void ChkAffordable()
    {
        medal.ChkAffordable();
        if (chefModel == null) return;
        var canPay = Wallet.CanPayGold(chefModel.chefInfo.unlockCost);
        if (canPay == _canPayShown) return;
        _canPayShown = canPay;
        unlockBtn.Sprite = canPay ? unlockSpr : unlockShortSpr;
        unlockCost.Color = canPay ? UpgradeBtn_food.PriceWhite : UpgradeBtn_food.PriceGray;
    }

    /// <summary>Hires the chef when it is ready and the gold suffices; short of gold, the button shakes its head.</summary>
    public void OnClickUnlock()
    {
        if (chefModel == null || chefContainer == null) return;
        switch (chefContainer.TryHire())
        {
            case PurchaseResult.NotOffered: return;
            case PurchaseResult.ShortOfMoney:
                ButtonAction.Refuse(unlockBtn, ref _refusal);
                return;
        }
        unlockBtn.Parent?.Hide();
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.LV_UP);
        Close();
    }

    public void OnClickClose()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        Close();
    }

    /// <summary>The chef's title: its rank by medals (one higher once it has them all), its name and the suffix.</summary>
    public static string ChefTitle(ChefModel chef)
    {
        var n = chef.IsAllCompleteUpgrade() ? chef.chefLv + 1 : chef.chefLv;
        if (Runtime_IsStreetMode())
        {
            var who = chef.chefIdx == 0 ? "Pu" : "Ham";
            return Utility.Localize("Chef/NICK_" + n + "_" + who) + " " + Utility.Localize("Chef/" + who);
        }
        return Utility.Localize("Chef/NICK_" + n) + " " + Utility.Localize("Chef/" + chef.chefInfo.name) + " " + Utility.Localize("Chef/SUFFIX");
    }

    private void UpdateUnlockArea(ChefModel chef)
    {
        var unlockArea = unlockBtn.Parent!;
        var lockedArea = lockedBtn.Parent!;
        unlockArea.Hide();
        lockedArea.Hide();
        switch (chef.state)
        {
            case ChefModel.ChefState.ReadyToUnlock:
                unlockArea.Show();
                unlockBtn.Show();
                break;
            case ChefModel.ChefState.Locked:
                lockedArea.Show();
                lockedBtn.Show();
                lockedLv_tx.Content = Utility.LevelLabel(chef.chefInfo.unlockLv);
                break;
        }
    }

    private void Close() => SetActive(false);

    private static bool Runtime_IsStreetMode() =>
        Engine.Core.Runtime.CurrentOrNull?.Singletons.TryGet<IStreetMode>()?.IsStreetMode() ?? false;
}
