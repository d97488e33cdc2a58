using com.quintel.mewtap;
using Engine.Core;
using Engine.Rendering;
using Engine.Ui;

namespace Game.Tests.ui;

public class LanguageSwitchTests
{
    [Theory]
    [InlineData("en", "ko")]
    [InlineData("ko", "en")]
    public void Every_visible_text_follows_a_switch_at_once(string from, string to)
    {
        using var ui = new UiGame(rt =>
        {
            rt.Platform.KeyValues.SetString(Localization.LanguageKey, from);
            GameScene.Build(rt);
        });
        ui.Run(1);
        Assert.Equal(from, Localization.instance.Language);
        OpenEverything(ui);
        NoneStale(Stale(ui, to, from)); // the fixture itself: everything shows the first language

        Localization.instance.SetLanguage(to);
        NoneStale(Stale(ui, from, to));

        // What was hidden at the switch shows the new language when it comes back.
        ui.Run(1);
        CloseEverything(ui);
        OpenEverything(ui);
        CustomerManager.instance.ShowUI(StageManager.instance.GetStage(0).chefContainers[1]);
        NoneStale(Stale(ui, from, to));
        // A text handed over where a key belongs is looked up as a key and logged as missing.
        Assert.DoesNotContain(ui.Game.Log.Lines, l => l.StartsWith("Missing text"));
    }

    // Every panel, page and window with texts, over the locked floors, with a dish, the belt and a chef each
    // in a state that shows its label ("Max", "Unlock").
    private static void OpenEverything(UiGame ui)
    {
        var stages = StageManager.instance;
        var stage = stages.GetStage(0);
        stage.GetSpeedModel().SetMax_FORCE();
        var chef = stage.chefContainers[0].GetModel();
        chef.foods[0].SetMax_FORCE();
        chef.foods[1].ReadyToUnlock();
        stages.RefreshStage();
        if (stages.stageName!.currentState == StageName.fsm.HIDE) stages.stageName.OnClick();

        var options = StatusBar.instance.optionUI;
        options.Show();
        options.langWin.Open();
        options.creditWin.Open();
        var cats = CustomerManager.instance;
        cats.ShowCatUI();
        cats.ShowUI(stage.chefContainers[0]);
        CatInfoDetail.Show(cats.GetCat(0));
        CatInfoDetail.Show(cats.GetCat(cats.catInfos.Length - 1));
        // The panels of the later features: the party, the shops, the bag, the cards, the bank, the story list.
        cats.EnsurePartySelect()?.Show();
        InventoryManager.instance.EnsurePanel()?.Show();
        ShopManager.instance.OpenUI();
        HamShopManager.instance.OpenUI();
        AlbumManager.instance.ShowUI();
        TipManager.instance.OpenUI();
        PiggybankManager.instance.ShowUI();
        VisitStampCardManager.instance.ShowUI();
        var panels = new List<UI>();
        ui.Runtime.Canvas.CollectAll(panels);
        foreach (var panel in panels.OfType<ScenarioUI>()) panel.Show();
        // Messages are put together by their callers, so these carry no table text of their own.
        MessageWin.Show("-");
        MessageWin.Show_GOOD("-");
        MessageWin.Show_BAD("-");
        ConfirmWin.Show("-", _ => { });
        NotEnoughGoldWin.Show();
        NotEnoughCashWin.Show();
        foreach (var code in new[] { WindowTemplates.REWARD, WindowTemplates.HAM_MESSAGE, WindowTemplates.CODE_INPUT,
                     WindowTemplates.CODE_SUCCESS, WindowTemplates.NEWS_DETAIL, WindowTemplates.RATE_ME })
            GameManager.instance.ObjMgr.ShowWindow(code);
        ui.Run(1);
    }

    private static void CloseEverything(UiGame ui)
    {
        Messages.instance.CloseAllWin();
        foreach (var panel in UIManager.instance.hiddenUI!.Children) panel.SetActive(false);
        ui.Run(0.5);
    }

    /// <summary>Visible texts that read, or hold, a text of <paramref name="old"/> that <paramref name="now"/> words differently.</summary>
    private static List<string> Stale(UiGame ui, string old, string now)
    {
        var oldTable = Table(old);
        var nowTable = Table(now);
        var english = Table(Localization.FallbackLanguage);
        var oldTexts = oldTable
            .Where(kv => kv.Value.Trim().Length >= 2 && kv.Value != (nowTable.GetValueOrDefault(kv.Key) ?? english.GetValueOrDefault(kv.Key)))
            .Select(kv => (kv.Key, Text: kv.Value.Trim()))
            .ToList();

        var shown = new List<(string Where, string Text)>();
        var texts = new List<Text>();
        ui.Runtime.Canvas.CollectAll(texts, includeInactive: false);
        shown.AddRange(texts.Where(t => t.ActiveInHierarchy && t.Content.Length > 0).Select(t => (Path(t), t.Content)));
        var labels = new List<WorldText>();
        ui.Runtime.WorldRoot.CollectAll(labels, includeInactive: false);
        shown.AddRange(labels.Where(t => t.ActiveInHierarchy && t.Text.Length > 0).Select(t => (Path(t), t.Text)));
        Assert.True(shown.Count > 100, $"only {shown.Count} texts on screen: the fixture opened less than it should");

        return shown
            .SelectMany(s => oldTexts.Where(o => s.Text == o.Text || (o.Text.Length >= 4 && s.Text.Contains(o.Text)))
                .Select(o => $"{s.Where}: \"{s.Text}\" holds {o.Key} of {old}"))
            .ToList();
    }

    private static void NoneStale(List<string> stale) => Assert.True(stale.Count == 0, string.Join("\n", stale));

    private static Dictionary<string, string> Table(string code)
    {
        var path = System.IO.Path.Combine(RepoPaths.Assets, "i18n", code + ".json");
        return TextTable.Parse(File.ReadAllText(path), path);
    }

    private static string Path(Node n)
    {
        var parts = new List<string>();
        for (var p = n; p != null; p = p.Parent) parts.Add(p.Name);
        parts.Reverse();
        return string.Join("/", parts);
    }
}
