/*
 * Builds the element trees of the cloud page, the load offer and the leaderboard panel, and stores
 * the parts that change at run time in the windows' public fields. Each public method takes a
 * window that already exists, fills it, ties its buttons to the window's own handlers and returns
 * that same window. Cloud makes its two save views through View, and both Cloud and Load finish
 * with a sheet from Waiting. The fields must be filled before a window opens: CloudWin.Open, for
 * one, touches the waiting sheet and the texts at once.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The cloud page of the options, the load offer and the leaderboard panel. Placement from the frame's top, y down.
/// </summary>
public static class CloudWinLayout
{
    public const float Width = 540f;
    public const float CloudHeight = 660f;
    public const float LoadHeight = 600f;
    public static readonly Vector2 RankingSize = new(600, 900);
    public const float RankRow = 84f;
    public static readonly Color WaitingTextColor = Color.White;

    /// <summary>
    /// Stacks three views over the same frame and switches none of them off. CloudWin.UpdateTxt,
    /// run by Open, picks the one to show; at LvLow, for example, only pausedWin stays active.
    /// </summary>
    public static CloudWin Cloud(CloudWin win)
    {
        var frame = Page(win, "Options/CLOUD_TITLE", new Vector2(Width, CloudHeight));
        win.winFrame = frame;
        Icon(frame, "CloudIcon", "ui/cloud", TitleBand + 16, 96);

        // This view and the paused one each have their own date and level texts. UpdateTxt writes
        // the same values to both pairs, so either view is current when it appears.
        win.autoSaveWin = View(frame, "AutoSaveWin", "Options/CLOUD_AUTO_SAVE", out win.lastSaveDate1_tx, out win.lv1_tx);
        var saveNow = BottomButton(win.autoSaveWin, "SaveNow", "ui/button_green", "Options/CLOUD_SAVE_NOW", -124);
        saveNow.OnClick += win.OnClickSaveNow;
        BottomButton(win.autoSaveWin, "Delete", "ui/button_red", "Options/CLOUD_DELETE", 124).OnClick += win.OnClickDelete;

        win.pausedWin = View(frame, "PausedWin", "Options/CLOUD_PAUSED", out win.lastSaveDate2_tx, out win.lv2_tx);
        // Loading is offered only here and saving only in the auto-save view, in line with the
        // rule that the cloud copy is not written at LvLow.
        BottomButton(win.pausedWin, "Load", "ui/button_blue", "Options/CLOUD_LOAD", -124).OnClick += win.OnClickLoad;
        BottomButton(win.pausedWin, "Delete", "ui/button_red", "Options/CLOUD_DELETE", 124).OnClick += win.OnClickDelete;

        var error = frame.AddChild(new UiElement("ErrorWin"));
        error.Stretch();
        var errorWell = Well(error, "Well", TitleBand + 130, new Vector2(Width - 80, 300));
        var alert = errorWell.AddChild(new Image("Alert", "ui/alert") { PreserveAspect = true, RaycastTarget = false });
        Place(alert, new Vector2(0, 24), new Vector2(72, 72));
        var msg = errorWell.AddChild(new LocalizedText("Msg", "Options/CLOUD_ERROR") { FontSize = 28f, Wrap = true, Color = TextColor });
        // The text starts at 110 because the icon above it ends at 24 + 72 = 96, which leaves a
        // gap of 14.
        msg.Stretch(24, 110, 24, 18);
        win.errorWin = error;

        // Over the whole page, so nothing on it takes a tap while the copy loads.
        win.waitingSheet = Waiting(win);
        return win;
    }

    public static CloudLoadWin Load(CloudLoadWin win)
    {
        // The frame gets the same handler as the No button, so leaving through the frame counts as
        // declining the offer.
        var frame = Panel(win, "Options/CLOUD_LOAD_TITLE", win.OnClickNo, new Vector2(Width, LoadHeight));
        win.winFrame = frame;
        Icon(frame, "CloudIcon", "ui/cloud", TitleBand + 16, 96);
        Msg(frame, TitleBand + 120, new Vector2(Width - 80, 110), key: "Options/CLOUD_LOAD_MSG", fontSize: 28f);
        var well = Well(frame, "Well", TitleBand + 240, new Vector2(Width - 80, 160));
        var info = well.AddChild(new Text("Info") { FontSize = 30f, Bold = true, Wrap = false, ShrinkToFit = true, Color = TextColor });
        info.Stretch(20, 12, 20, 12);
        win.info_tx = info;
        BottomButton(frame, "Yes", "ui/button_green", "UI/YES", -124).OnClick += win.OnClickYes;
        BottomButton(frame, "No", "ui/button_grey", "UI/NO", 124).OnClick += win.OnClickNo;
        // Beside the frame, not in it: the frame is hidden while the copy loads.
        win.waitingSheet = Waiting(win);
        return win;
    }

    public static RankingWin Ranking(RankingWin win)
    {
        var frame = Panel(win, "Options/RANKING_TITLE", win.OnClickClose, RankingSize);
        var top = TitleBand + 24;
        for (var i = 0; i < RankingWin.MAX_ROWS; i++)
        {
            var row = frame.AddChild(new UiElement("Row" + i));
            // Rows are 84 + 8 = 92 apart: row 0 starts at top, row 1 at top + 92, row 2 at top +
            // 184. The frame's size is fixed and does not follow MAX_ROWS, so more or taller rows
            // need a larger RankingSize.
            Place(row, new Vector2(0, top + i * (RankRow + 8)), new Vector2(RankingSize.X - 70, RankRow));
            var back = row.AddChild(new Image("Back", "ui/panel") { Slice = PanelSlice, Color = win.RowColor, RaycastTarget = false });
            back.Stretch();
            var rank = row.AddChild(new Text("Rank") { FontSize = 34f, Bold = true, Wrap = false, Color = TextColor });
            rank.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
            rank.Size = new Vector2(70, 60);
            rank.LocalPosition = new Vector2(10, 0);
            var name = row.AddChild(new Text("Name") { FontSize = 30f, Wrap = false, ShrinkToFit = true, Align = TextAlign.Left, Color = TextColor });
            name.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
            name.Size = new Vector2(250, 60);
            name.LocalPosition = new Vector2(86, 0);
            var coin = row.AddChild(new Image("Coin", "ui/coin") { PreserveAspect = true, RaycastTarget = false });
            coin.SetAnchor(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
            coin.Size = new Vector2(40, 40);
            coin.LocalPosition = new Vector2(-16, 0);
            var score = row.AddChild(new Text("Score") { FontSize = 30f, Bold = true, Wrap = false, ShrinkToFit = true, Align = TextAlign.Right, Color = TextColor });
            score.SetAnchor(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
            score.Size = new Vector2(170, 60);
            // The offset clears the coin: its 16 margin, its 40 width and a gap of 8 make 64.
            score.LocalPosition = new Vector2(-64, 0);
            // These five lists run in parallel: index i in each must belong to the same row, so a
            // row's parts have to be added together.
            win.rows.Add(row);
            win.rowBacks.Add(back);
            win.rankTxs.Add(rank);
            win.nameTxs.Add(name);
            win.scoreTxs.Add(score);
        }
        // Lies within row 0, which spans top to top + 84, so the message and a visible first row
        // would overlap.
        win.empty_tx = Msg(frame, top + 40, new Vector2(RankingSize.X - 100, 120), "Empty", "Options/RANKING_EMPTY");
        return win;
    }

    // One state view over the whole frame: what it means, then the cloud copy's time and level side by side.
    private static UiElement View(UiElement frame, string name, string msgKey, out Text date, out Text lv)
    {
        var view = frame.AddChild(new UiElement(name));
        view.Stretch();
        Msg(view, TitleBand + 124, new Vector2(Width - 80, 120), key: msgKey, fontSize: 27f);
        // The heights are stacked by hand: the message above starts at 124 and is 120 tall, so it
        // ends at 244 and the well follows at 254. Changing one means moving the other.
        var well = Well(view, "Well", TitleBand + 254, new Vector2(Width - 80, 190));
        date = well.AddChild(new Text("LastSaveDate") { FontSize = 26f, Wrap = true, RichText = true, Color = TextColor });
        date.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        date.Size = new Vector2(250, 170);
        date.LocalPosition = new Vector2(16, 0);
        lv = well.AddChild(new Text("Lv") { FontSize = 32f, Bold = true, Wrap = false, ShrinkToFit = true, RichText = true, Color = TextColor });
        lv.SetAnchor(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
        // The two texts just fit the well's width of 540 - 80 = 460: 16 + 250 for the date, a gap
        // of 8, then 170 + 16 for the level.
        lv.Size = new Vector2(170, 60);
        lv.LocalPosition = new Vector2(-16, 0);
        return view;
    }

    // A dim over everything below it that takes every tap, saying the copy is on its way.
    private static UiElement Waiting(UiElement parent)
    {
        var sheet = Backdrop(parent, new Image("WaitingSheet", "ui/white") { Color = Color.Black.WithAlpha(0.75f) });
        var text = sheet.AddChild(new LocalizedText("Msg", "Options/CLOUD_WAITING")
        {
            FontSize = 34f, Bold = true, Wrap = true, Color = WaitingTextColor, OutlineColor = Outline, OutlineWidth = 2.5f,
        });
        text.SetAnchor(new Vector2(0.5f, 0.5f));
        text.Size = new Vector2(440, 120);
        // Starts hidden because CloudWin.IsWaiting reads this very flag; an active sheet would
        // report a load that nobody began.
        sheet.SetActive(false);
        return sheet;
    }
}
