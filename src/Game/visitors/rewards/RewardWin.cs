using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The prize window: lists its prizes, one slot per prize, and credits them all when the collect button is
/// tapped. Whoever opens it has already used up what it pays, so it has no close button and the back key
/// collects too.
/// </summary>
public sealed class RewardWin : PrizeWin
{
    public const string CODE = WindowTemplates.REWARD;
    /// <summary>Up to this many prizes fit the frame as authored.</summary>
    public const int FIT_COUNT = 3;
    public const float GROW_PER_PRIZE = 50f;
    public const string ITEM_FORMAT = "[<color=red>{0}</color>] x {1}";
    /// <summary>The slot templates, indexed by <see cref="RewardType"/>.</summary>
    public static readonly string[] SLOT_CODES = { "RewardSlot_COIN", "RewardSlot_CASH", "RewardSlot_ITEM" };
    public const float SLOT_HEIGHT = 96f;

    public UiElement? win;
    public UiElement? targetArea;
    public string[] rewardSlots = SLOT_CODES;
    public RewardInfo[] infos = Array.Empty<RewardInfo>();
    public readonly List<UiElement> slots = new();

    private Vector2 _authoredSize;

    public RewardWin() : base(CODE) { }

    public static RewardWin? Show(RewardInfo[] infos) => GameManager.instance.ObjMgr.ShowWindow<RewardWin>(CODE, w => w.Init(infos));

    protected override void AfterCreate()
    {
        base.AfterCreate();
        win = winFrame;
        targetArea = contents as UiElement;
        if (win != null) _authoredSize = win.Size;
    }

    public void Init(RewardInfo[] infos)
    {
        this.infos = infos ?? Array.Empty<RewardInfo>();
        foreach (var s in slots) s.Destroy();
        slots.Clear();
        if (win != null) win.Size = _authoredSize + new Vector2(0, ExtraHeight(this.infos.Length));
        var pitch = SlotPitch(this.infos.Length);
        for (var i = 0; i < this.infos.Length; i++)
        {
            var info = this.infos[i];
            if (targetArea == null) break;
            var slot = (UiElement)Utility.CreateInstance(rewardSlots[(int)info.type], targetArea, true);
            slot.SetAnchor(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
            slot.LocalPosition = new Vector2(0, i * pitch);
            // The frame grows less per prize than a slot is tall: past three, the slots close up a little.
            slot.LocalScale = new Vector2(pitch / SLOT_HEIGHT);
            Fill(slot, info);
            slots.Add(slot);
        }
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.GET_ITEM);
    }

    /// <summary>How much taller than authored the frame is for <paramref name="count"/> prizes.</summary>
    public static float ExtraHeight(int count) => count > FIT_COUNT ? count * GROW_PER_PRIZE - FIT_COUNT * GROW_PER_PRIZE : 0f;

    /// <summary>How far apart the slots sit: a slot's height for up to three, then what the grown frame leaves.</summary>
    public static float SlotPitch(int count) =>
        count <= FIT_COUNT ? SLOT_HEIGHT : (FIT_COUNT * SLOT_HEIGHT + ExtraHeight(count)) / count;

    public void OnClickGetReward() => Collect();

    protected override void Give()
    {
        foreach (var info in infos) info.SetReward();
    }

    /// <summary>The slot's text: an item's name and copies, or the big-number amount.</summary>
    public static string SlotText(RewardInfo info) => info.type == RewardType.ITEM
        ? string.Format(ITEM_FORMAT, info.item?.GetName() ?? "?", info.amount.ToString("R", System.Globalization.CultureInfo.InvariantCulture))
        : helper.ToBigNumber(info.amount);

    private static void Fill(UiElement slot, RewardInfo info)
    {
        if (slot.FindChild("Text") is Text text) text.Content = SlotText(info);
        if (info.type == RewardType.ITEM && slot.FindChild("Image") is Image image && info.item != null)
        {
            image.Sprite = info.item.icon;
            image.PreserveAspect = true;
        }
    }
}
