using System.Globalization;

namespace com.quintel.mewtap;

/// <summary>Shows the latest news once and notes a change of the application's version.</summary>
public sealed class UpdateManager : Singleton<UpdateManager>
{
    /// <summary>The newest article: the last of the authored news.</summary>
    public INewsDate? lastestNewsInfo;

    public UpdateManager() : base("UpdateManager") { }

    private static GameData Data => GameManager.instance.GameData;

    protected override void Awake()
    {
        base.Awake();
        lastestNewsInfo ??= NewsInfoLoader.Install(Runtime!)[^1];
    }

    protected override void Start()
    {
        if (HasNewNews())
        {
            Runtime!.Log.Info("News: " + NewsDateText(lastestNewsInfo!));
            if (lastestNewsInfo is NewsInfo article) NewsDetailWin.Show(article);
            // A new article may ask for a rating again.
            if (RateMeManager.instanceOrNull is { } rateMe) rateMe.ResetDone();
            else Data.rateme_done = "";
            ConfirmNews();
        }
        if (IsUpdated()) SaveVersion();
    }

    public bool HasNewNews() => lastestNewsInfo != null && NewsDateText(lastestNewsInfo) != Data.comfirmedNews;

    public void ConfirmNews()
    {
        if (lastestNewsInfo != null) Data.comfirmedNews = NewsDateText(lastestNewsInfo);
    }

    public bool IsUpdated() => Data.ver != GameManager.instance.version;

    public void SaveVersion() => Data.ver = GameManager.instance.version;

    /// <summary>
    /// A fixed form, so a change of the machine's culture does not show the same article again; built from
    /// the numbers, so an impossible date in the data cannot throw.
    /// </summary>
    public static string NewsDateText(INewsDate news) => string.Create(CultureInfo.InvariantCulture,
        $"{news.date_y:D4}-{news.date_m:D2}-{news.date_d:D2}");
}
