namespace com.quintel.mewtap;

/// <summary>
/// The figures milestones read, by the name the authored file gives: the record's totals and what can be
/// counted from it. Figures a record from before the lifetime totals lacks start from 0 there.
/// </summary>
public static class AchievementStats
{
    public static readonly IReadOnlyList<string> Names =
    [
        "level", "playHours", "goldEarned", "expEarned", "fevers", "parties", "catsMet", "catsCollected", "catsTop",
        "floorsAllCats", "visitorsPlayed", "scenariosSeen", "reopened", "stamps",
    ];

    /// <param name="cats">The authored roster, for the floors each cat belongs to.</param>
    /// <param name="stampsPerCard">Stamps on a full visit card.</param>
    /// <param name="playSeconds">Every session's play time, this one's included.</param>
    public static double Value(string stat, GameData data, IReadOnlyList<CatInfo> cats, int stampsPerCard, double playSeconds)
    {
        var life = data.lifetime;
        return stat switch
        {
            "level" => data.lvIdx + 1.0,
            "playHours" => playSeconds / 3600,
            "goldEarned" => life.goldEarned,
            "expEarned" => data.exp_total,
            "fevers" => data.fever_total,
            "parties" => life.parties,
            "catsMet" => life.catsMet,
            "catsCollected" => Owned(data).Count(),
            "catsTop" => Owned(data).Count(c => c.lv + 1 >= CatModel.LV_MAX),
            "floorsAllCats" => FloorsWithEveryCat(data, cats),
            "visitorsPlayed" => life.visitorsPlayed,
            "scenariosSeen" => life.scenariosSeen,
            "reopened" => data.scenarioDone.Contains((int)Scenario_Index.S_011_REOPEN_MEWTAP) ? 1 : 0,
            "stamps" => Stamps(data, stampsPerCard),
            _ => 0,
        };
    }

    private static IEnumerable<CatData> Owned(GameData data) => data.catDatas.Where(c => !c.isLocked);

    /// <summary>Floors whose every cat won by play (not the event cats) has joined.</summary>
    public static int FloorsWithEveryCat(GameData data, IReadOnlyList<CatInfo> cats)
    {
        var n = Math.Min(cats.Count, data.catDatas.Length);
        return Enumerable.Range(0, n).Where(i => !cats[i].isEventCat).GroupBy(i => cats[i].unlockStageIdx)
            .Count(floor => floor.All(i => !data.catDatas[i].isLocked));
    }

    // Every full card held its stamps; the current one holds the rest.
    private static double Stamps(GameData data, int stampsPerCard)
    {
        var i = (int)StampCardIndex.VISIT;
        if (i >= data.stampCardDatas.Count) return 0;
        var card = data.stampCardDatas[i];
        return (double)card.completeCnt * stampsPerCard + card.successIdx;
    }
}
