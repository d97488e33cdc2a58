using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>The stamp cards: the authored records, and one progress record per card in the player record.</summary>
public sealed class StampCardManager : Singleton<StampCardManager>, IFeverStamps
{
    public StampCardInfo[] infos = Array.Empty<StampCardInfo>();
    public StampCard[] cards = Array.Empty<StampCard>();

    public StampCardManager() : base("StampCardManager") { }

    protected override void Awake()
    {
        base.Awake();
        Runtime!.Singletons.Set<IFeverStamps>(this);
        infos = StampCardInfoLoader.Install(Runtime!);
    }

    protected override void OnDestroy()
    {
        Runtime?.Singletons.Remove<IFeverStamps>(this);
        base.OnDestroy();
    }

    protected override void Start()
    {
        base.Start();
        EnsureCards();
    }

    public StampCard GetStampCard(StampCardIndex title)
    {
        EnsureCards();
        return cards[(int)title];
    }

    public IFeverStampCard FeverCard => GetStampCard(StampCardIndex.DANCE_CLUB);

    public StampCardInfo GetInfo(int idx) => infos[idx];

    public StampCardData GetData(int idx)
    {
        EnsureCards();
        return GameManager.instance.GameData.stampCardDatas[idx];
    }

    // A record from before a card existed gets an empty progress for it; asked for early, the cards are made then.
    private void EnsureCards()
    {
        var datas = GameManager.instance.GameData.stampCardDatas;
        for (var i = datas.Count; i < infos.Length; i++)
        {
            Runtime!.Log.Info("new StampCard added");
            datas.Add(new StampCardData());
        }
        if (cards.Length == infos.Length) return;
        cards = new StampCard[infos.Length];
        for (var i = 0; i < infos.Length; i++)
            cards[i] = i == (int)StampCardIndex.VISIT ? new VisitStampCard(i, infos[i]) : new StampCard(i, infos[i]);
    }
}
