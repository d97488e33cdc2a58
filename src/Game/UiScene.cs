using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The interface layers under the canvas, back to front: the HUD with the three edge groups, the panels,
/// then the windows. Later sections add their controls to these containers.
/// </summary>
public static class UiScene
{
    public const float BottomHeight = 180f;

    public static void Build(Runtime runtime)
    {
        WindowTemplates.Register(runtime.Templates);
        // A game that brought its own stand-in (a test) keeps it; otherwise the core talks through the windows.
        if (runtime.Singletons.TryGet<IMessages>() == null) runtime.Singletons.Set<IMessages>(new WindowMessages());

        var canvas = runtime.Canvas;
        var hud = canvas.AddChild(new Hud());
        var left = hud.AddChild(new UiElement("LeftUI"));
        Edge(left, new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(SideColumns.EdgeWidth, 0));
        var right = hud.AddChild(new UiElement("RightUI"));
        Edge(right, new Vector2(1f, 0f), new Vector2(1f, 1f), new Vector2(SideColumns.EdgeWidth, 0));
        var bottom = hud.AddChild(new UiElement("BottomUI"));
        Edge(bottom, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0, BottomHeight));
        bottom.UiScaleRule = UiScaleRule.Row;

        var leftColumn = SideColumns.Left(left);
        var rightColumn = SideColumns.Right(right);

        var hidden = canvas.AddChild(new UiElement("HiddenUI"));
        hidden.Stretch();
        var messages = canvas.AddChild(new Messages());

        runtime.Templates.Register(LvUpMsg.CODE, StatusBarLayout.LvUpMsg);
        // Joins the panels hidden, so it wakes only when first shown.
        var options = OptionUILayout.Build(new OptionUI());
        options.SetActive(false);
        options.SetParent(hidden);
        // Over the edge groups, and not one of them: it stays when they slide away.
        var status = hud.AddChild(StatusBarLayout.Build(new StatusBar(), options));
        CloudPanels(hidden);

        StoryScene.Build(runtime, hidden, messages, rightColumn);

        var manager = canvas.AddChild(new UIManager());
        manager.hiddenUI = hidden;
        manager.messageUI = messages;
        manager.leftUI = left;
        manager.rightUI = right;
        manager.bottomUI = bottom;
        runtime.Singletons.Set<ICoinPopBounds>(new HudPopBounds(status, left, right, bottom));
        KeyBindings.Apply(runtime);
        RunStats.Install(runtime);
        UiScaleSetting.Apply(runtime);
        NumberStyleSetting.Install(runtime);
        canvas.AddChild(new KeyShortcuts());
        FocusRing.Build(canvas);
        UpgradeScene.Build(runtime, bottom);
        FeverLayout.Build(runtime, hud, rightColumn);
        BoosterLayout.Build(status, hud, leftColumn, hidden);
        ShopScene.Build(runtime, status, leftColumn, hidden);
        NpcLayout.Build(hidden, QuizNpcInfoLoader.Install(runtime));
        AchievementScene.Build(runtime, options);
        // In front of everything and never in the way: it takes no taps.
        canvas.AddChild(new SaveFailureNotice());
        canvas.AddChild(new SaveMark());
        // The side stacks grow and shrink where they stand, each as one piece; the edge groups keep their place.
        foreach (var side in new[] { left, right })
            foreach (var child in side.Children)
                if (child is UiElement stack) stack.UiScaleRule = UiScaleRule.InPlace;
    }

    // The leaderboard and the cloud load offer: panels like the options; their managers find them when they start.
    private static void CloudPanels(UiElement hidden)
    {
        var ranking = CloudWinLayout.Ranking(new RankingWin());
        ranking.SetActive(false);
        ranking.SetParent(hidden);
        var offer = CloudWinLayout.Load(new CloudLoadWin());
        offer.SetActive(false);
        offer.SetParent(hidden);
    }

    // A group along one edge: its anchors span that edge, its pivot sits on it.
    private static void Edge(UiElement group, Vector2 anchorMin, Vector2 anchorMax, Vector2 size)
    {
        group.AnchorMin = anchorMin;
        group.AnchorMax = anchorMax;
        group.Pivot = new Vector2(anchorMin.X == anchorMax.X ? anchorMin.X : 0.5f, anchorMin.Y == anchorMax.Y ? anchorMin.Y : 0.5f);
        group.SizeDelta = size;
    }
}
