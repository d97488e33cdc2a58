/*
 * Copies the figures from GameStatistics into the text elements that StatsWinLayout.Build put in
 * values and totals. Open fills them at once and Update repeats that on unscaled time, while Rows
 * gathers the inputs and needs no window.
 */
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The statistics page: this session's counts beside every session's and when the game last saved, refreshed every second while open.</summary>
public sealed class StatsWin : OptionSubPanel
{
    public const float REFRESH_SECONDS = 1f;

    public readonly List<Text> values = new();
    public readonly List<Text> totals = new();
    private double _refreshedAt;

    public StatsWin() : base("StatsWin") { }

    public override void Open()
    {
        base.Open();
        Refresh();
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;
    protected override void Update(float dt)
    {
        if (Runtime!.UnscaledTime - _refreshedAt >= REFRESH_SECONDS) Refresh();
    }

    public void Refresh()
    {
        var runtime = Runtime!;
        _refreshedAt = runtime.UnscaledTime;
        var rows = Rows(runtime);
        // Lines are matched by index, so the keys given to the layout must follow the order of
        // Rows; a surplus on either side is skipped. The layout adds values and totals in pairs,
        // so one count bounds both.
        for (var i = 0; i < rows.Count && i < values.Count; i++)
        {
            values[i].Content = rows[i].Session;
            totals[i].Content = rows[i].Total;
        }
    }

    public static IReadOnlyList<GameStatistics.Row> Rows(Engine.Core.Runtime runtime)
    {
        var loc = Localization.instance;
        // Null without a save manager; the subtraction below then gives null too.
        var written = GameManager.instance.SaveMgr?.LastWritten;
        return GameStatistics.Rows(GameManager.instance.GameData, RunStats.Current, runtime.UnscaledTime,
            GameManager.instance.LifetimePlaySeconds,
            CustomerManager.instanceOrNull?.catInfos.Length ?? GameData.CAT_COUNT,
            StageManager.instanceOrNull?.stageInfos.Length ?? GameData.STAGE_COUNT, (key, args) => loc.Format(key, args),
            runtime.Platform.Clock.Now - written);
    }
}
