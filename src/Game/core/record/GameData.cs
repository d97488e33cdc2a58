namespace com.quintel.mewtap;

/// <summary>
/// The player record. Fields keep the names they are stored under, in the order they are written
/// (see <see cref="GameDataJson"/>); the initialisers are the defaults of a new record.
/// </summary>
public sealed class GameData
{
    public const int CAT_COUNT = 50;
    public const int STAGE_COUNT = 6;
    public const int BOOSTER_COUNT = 2;

    public double gold = 0;
    public int cash = 0;
    public int score = 0;
    public bool soundOff = false;
    public bool musicOff = false;
    public bool vibOff = false;
    public bool debugMode = false;
    public string ver = "";
    public int lvIdx = 0;
    public double exp = 0;
    public CatData[] catDatas = Fill<CatData>(CAT_COUNT);
    public StageData[] stageDatas = Fill<StageData>(STAGE_COUNT);
    /// <summary>LOW_RATE then HIGH_RATE.</summary>
    public BoosterData[] boosterDatas = Fill<BoosterData>(BOOSTER_COUNT);
    public int freePartyCount = 0;
    public string freePartyTimestamp = "";
    public int piggybankIdx = -1;
    public string piggybankTimestamp = "";
    public List<int> purchasedShopItems = new();
    public int fever_total = 0;
    public int fever_coupon = 0;
    public List<StampCardData> stampCardDatas = new();
    public double exp_total = 0;
    public double exp_per_minute = 0;
    public string visitTimestamp = "";
    public List<InventoryData> inventoryDatas = new();
    public bool skip_tutorial = false;
    public List<int> usedCode = new();
    public string rateme_done = "";
    public List<bool> done_tutorial = new();
    public bool bosang_200510 = false;
    public List<AlbumData> albumDatas = new();
    public List<int> scenarioDone = new();
    public int hamSkinIdx = -1;
    public string comfirmedNews = "";
    public bool no_npc = false;
    public List<int> buy_mewtap_process = new();
    public double gold_before_bankrupt = 0;
    public int lvIdx_oldMewtap = 0;
    public LifetimeData lifetime = new();
    /// <summary>The ids of the achievements reached, in the order they were reached.</summary>
    public List<string> achievements = new();
    /// <summary>Counts the writes of the main file; of two sound copies, the one with the higher count is newer.</summary>
    public long saveCount = 0;
    /// <summary>
    /// Keys of the record this version does not know, in file order with their JSON text: written back as they
    /// were, so a newer version's field survives a save by this one.
    /// </summary>
    public List<KeyValuePair<string, string>> unknownKeys = new();

    internal static T[] Fill<T>(int count) where T : new()
    {
        var a = new T[count];
        for (var i = 0; i < a.Length; i++) a[i] = new T();
        return a;
    }
}
