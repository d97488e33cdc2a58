/*
 * Fills prepared rows from the entries handed to Open, in the order given, and brings the panel to
 * the front. The close button and the back key both go through Close, which hides the panel and
 * runs the callback kept from Open.
 */
using Engine.Core;
using Engine.Platform;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The leaderboard "RICH": rank, name and gold, best first, the player's own row marked.</summary>
public sealed class RankingWin : UI
{
    /// <summary>Rows shown; the board may hold more.</summary>
    public const int MAX_ROWS = 8;

    /// <summary>
    /// Parallel lists: index i in each is the same row, so the others need an element for every one
    /// here.
    /// </summary>
    public readonly List<UiElement> rows = new();
    public readonly List<Text> rankTxs = new();
    public readonly List<Text> nameTxs = new();
    public readonly List<Text> scoreTxs = new();
    public readonly List<Image> rowBacks = new();
    public Text empty_tx = null!;

    private Action? _onDismissed;

    public RankingWin() : base("RankingWin") { }

    public Color RowColor { get; set; } = new(255, 240, 220);
    public Color OwnRowColor { get; set; } = new(255, 224, 140);

    public void Open(IReadOnlyList<LeaderboardEntry> entries, Action onDismissed)
    {
        _onDismissed = onDismissed;
        // With 8 rows and 3 entries, rows 0 to 2 are filled and 3 to 7 hidden; entries beyond the
        // last row are not shown.
        for (var i = 0; i < rows.Count; i++)
        {
            var has = i < entries.Count;
            rows[i].SetActive(has);
            if (!has) continue;
            var e = entries[i];
            rankTxs[i].Content = e.Rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
            nameTxs[i].Content = NameOf(e);
            scoreTxs[i].Content = helper.ToBigNumber(e.Score);
            rowBacks[i].Color = e.IsLocalPlayer ? OwnRowColor : RowColor;
        }
        empty_tx.SetActive(entries.Count == 0);
        SetActive(true);
        SetAsLastSibling();
    }

    public void OnClickClose()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        Close();
    }

    public override void CloseByBack() => Close();

    private void Close()
    {
        SetActive(false);
        var done = _onDismissed;
        // Cleared before the call, so a second close reports nothing and a callback that reopens
        // the panel keeps its new one.
        _onDismissed = null;
        done?.Invoke();
    }

    private static string NameOf(LeaderboardEntry e)
    {
        if (e.NameKey.Length > 0)
        {
            var loc = Runtime.CurrentOrNull?.Singletons.TryGet<Localization>();
            if (loc != null && loc.Has(e.NameKey)) return loc.Get(e.NameKey);
        }
        return e.Name;
    }
}
