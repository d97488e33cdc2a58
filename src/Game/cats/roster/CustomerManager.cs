namespace com.quintel.mewtap;

/// <summary>
/// The one roster manager: the cats, their models over the record, and the guests' pool and payments.
/// Split by concern: the floor side and the panels each live in their own partial file.
/// </summary>
public sealed partial class CustomerManager : Singleton<CustomerManager>
{
    public CustomerManager() : base("CustomerManager") { }

    /// <summary>The roster over the current record; rebuilt whenever the scene is.</summary>
    public CatRoster roster { get; private set; } = null!;

    public CatInfo[] catInfos => roster.catInfos;
    public CatModel[] models => roster.models;

    protected override void Awake()
    {
        base.Awake();
        roster = new CatRoster(AuthoredData.Install(Runtime!).catInfos);
        AwakeFloor();
        AwakePanels();
    }

    partial void AwakeFloor();
    partial void AwakePanels();

    public CatModel GetCat(int catIdx) => roster.GetCat(catIdx);
    public IReadOnlyList<CatModel> GetCats_All() => roster.GetCats_All();
    public List<int> GetCatsByLock(bool isLocked) => roster.GetCatsByLock(isLocked);
    public List<int> GetLockedCats() => roster.GetLockedCats();
    public List<int> GetActiveCats() => roster.GetActiveCats();
    public int GetActiveCatIdx_randomly() => roster.GetActiveCatIdx_randomly();
    public int GetLockedCatIdx_randomly() => roster.GetLockedCatIdx_randomly();
    public string GetCatCnt() => roster.GetCatCnt();
    public void UnlockAll() => roster.UnlockAll();
}
