/*
 * Repaints the badges that AchievementsLayout built and collected in the list. Open runs Refresh,
 * which asks AchievementManager about each badge's milestone and sets its colours, its description
 * and the count line. The layout must have filled badges and count_tx before the first Open.
 */
namespace com.quintel.mewtap;

/// <summary>The achievements page over the options' more page: a badge for each milestone, lit once reached.</summary>
public sealed class AchievementsWin : OptionSubPanel, IAchievementsPage
{
    public static readonly Engine.Core.Color Lit = Engine.Core.Color.White;
    /// <summary>
    /// The alpha of 110 out of 255 fades the trophy, so the badge's back shows through it.
    /// </summary>
    public static readonly Engine.Core.Color Unlit = new(90, 80, 75, 110);
    public static readonly Engine.Core.Color LitBack = new(255, 236, 170);
    public static readonly Engine.Core.Color UnlitBack = new(222, 214, 204);

    public readonly List<AchievementBadge> badges = new();
    public Engine.Ui.Text count_tx = null!;

    public AchievementsWin() : base("AchievementsWin") { }

    public bool IsOpen => ActiveSelf;

    public override void Open()
    {
        base.Open();
        Refresh();
    }

    public void Refresh()
    {
        var manager = AchievementManager.instance;
        foreach (var b in badges)
        {
            var reached = manager.IsReached(b.info);
            b.back.Color = reached ? LitBack : UnlitBack;
            b.icon.Color = reached ? Lit : Unlit;
            b.desc.Content = Localization.instance.Format(b.info.desc, helper.ToBigNumber(b.info.threshold));
        }
        // The total is the manager's own milestone count, not badges.Count; both lists come from
        // AchievementInfoLoader.Install.
        count_tx.Content = Localization.instance.Format("Achievement/COUNT", manager.ReachedCount, manager.infos.Length);
    }

    /// <summary>One badge's parts, as the layout made them.</summary>
    public sealed record AchievementBadge(AchievementInfo info, Engine.Ui.Image back, Engine.Ui.Image icon, Engine.Ui.Text desc);
}
