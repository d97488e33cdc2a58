using Engine.Ui;

namespace com.quintel.mewtap;


/// <summary>
/// One dish row of the chef panel: the plate with as many portions as the dish's level, its name, what one
/// portion sells for, and its upgrade button. Finishing a dish shows the next row ready for unlocking.
/// </summary>
public sealed class FoodSlot : UiElement
{
    public Text titleTxt = null!;
    public Text priceTxt = null!;
    public Image dishIcon = null!;
    /// <summary>The group the portions stand in, over the plate.</summary>
    public UiElement? foodIcon;
    public Image? currencyIcon;
    public UpgradeBtn_food upgradeBtn = null!;
    /// <summary>The row of the next dish; none for the last.</summary>
    public FoodSlot? nextSlot;
    /// <summary>Every portion picture of the row.</summary>
    public Image[] foodImgs = Array.Empty<Image>();
    /// <summary>One group per dish level, each with that many portions plus one.</summary>
    public UiElement[] foodIcons = Array.Empty<UiElement>();
    public int slotIdx;
    public ChefModel? chefModel;
    public UpgradeModel? model;

    public FoodSlot(string name = "FoodSlot") : base(name) { }

    protected override void Awake()
    {
        base.Awake();
        LanguageListener.Attach(this, UpdateView);
    }

    public void Init(UpgradeModel model)
    {
        this.model = model;
        chefModel = FindParent<ChefUpgradeUI>()?.chefModel ?? (model as FoodModel)?.chefModel;
        upgradeBtn.Init(model);
        upgradeBtn.onUpgrade = Upgrade;
        UpdateView();
    }

    public void UpdateView()
    {
        if (model == null) return;
        titleTxt.Content = Utility.Localize(model.GetTitle());
        priceTxt.Content = " " + helper.ToBigNumber(model.GetPrice());
        if (model.info is FoodInfo food)
        {
            dishIcon.Sprite = food.dishSpr;
            foreach (var img in foodImgs) img.Sprite = food.foodSpr;
        }
        foreach (var icon in foodIcons) icon.Hide();
        if ((uint)model.lvIdx < (uint)foodIcons.Length) foodIcons[model.lvIdx].Show();
        if (currencyIcon != null) currencyIcon.Sprite = model.GetCurrencyIcon();
    }

    /// <summary>After each purchase: a completed dish has readied the next one, whose row follows.</summary>
    public void Upgrade()
    {
        if (nextSlot != null && model != null && model.IsMaxLv()) nextSlot.upgradeBtn.ChkState();
        UpdateView();
    }
}
