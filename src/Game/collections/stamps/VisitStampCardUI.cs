using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The visit card panel. Opening it gives today's stamp (once a day); closing it hands out what the stamp
/// paid and starts a new card once this one is full.
/// </summary>
public sealed class VisitStampCardUI : UI
{
    public Grid? stampArea;
    public Button? closeBtn;
    public Button? rewardBtn;
    public UiElement? reward_cat;
    public Image? reward_cat_img;
    public readonly List<VisitStampSlot> slots = new();
    public Func<VisitStampSlot>? slotTemplate;
    public StampCard? card;
    public bool isFullStamp;
    public bool canGetReward;
    public List<RewardInfo> rewards = new();

    public VisitStampCardUI() : base("VisitStampCardUI") { }

    public new void Show()
    {
        SetActive(true);
        SetAsLastSibling();
        card = StampCardManager.instance.GetStampCard(StampCardIndex.VISIT);
        // A card left full (the game ended with this panel open after the filling stamp) has paid nothing yet:
        // it pays now and a new card begins, so no stamp ever goes past the last box.
        var leftOver = new List<RewardInfo>();
        if (card.IsFullStamp())
        {
            Runtime!.Log.Info("VisitStampCardUI: a full card was left open; paying it and starting a new one.");
            leftOver = card.GetReward();
            card.Reset();
        }
        BuildSlots();
        var due = !card.IsAlreadyStamped();
        for (var i = 0; i < slots.Count; i++)
            slots[i].Init(card, i, VisitStampCardManager.instanceOrNull?.GetStampSpr() ?? "stamp/stamp_0");

        canGetReward = false;
        if (due)
        {
            canGetReward = true;
            card.AddStamp();
        }
        isFullStamp = card.IsFullStamp();
        rewards = leftOver;
        if (due) rewards.AddRange(card.GetReward());
        if (leftOver.Count > 0) canGetReward = true;

        rewardBtn?.SetActive(canGetReward);
        closeBtn?.SetActive(!canGetReward);
        var spr = card is VisitStampCard visit ? visit.GetFinalRewardItemSprite() : null;
        reward_cat?.SetActive(spr != null);
        if (reward_cat_img != null && spr != null) reward_cat_img.Sprite = spr;
    }

    public void OnClickCloseWin()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        // The rewards were taken before the reset, so a completed card pays its own final item.
        if (isFullStamp) card?.Reset();
        isFullStamp = false;
        if (canGetReward && rewards.Count > 0) RewardWin.Show(rewards.ToArray());
        canGetReward = false;
        rewards = new List<RewardInfo>();
        SetActive(false);
    }

    public override void CloseByBack() => OnClickCloseWin();

    private void BuildSlots()
    {
        if (stampArea == null || slotTemplate == null || card == null) return;
        var max = card.GetStampMax();
        while (slots.Count > max)
        {
            slots[^1].Destroy();
            slots.RemoveAt(slots.Count - 1);
        }
        while (slots.Count < max)
        {
            var slot = stampArea.AddChild(slotTemplate());
            if (slot.day != null) slot.day.Content = (slots.Count + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            slots.Add(slot);
        }
        stampArea.Layout();
    }
}
