/*
 * Builds the whole game in Korean, opens its panels and searches every visible canvas text for
 * Latin words outside a short allowed list. A second test checks that long dates follow a language
 * switch made while the game runs. In both, the language is stored before GameScene.Build, so the
 * scene comes up in it.
 */
using System.Text.RegularExpressions;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Rendering;
using Engine.Ui;

namespace Game.Tests.ui;

/// <summary>The Korean game shows Korean: no English word built into the code reaches a panel.</summary>
public partial class KoreanTextTests
{
    // Latin words that are Korean text all the same: codes the player types, the game's own name, units.
    private static readonly HashSet<string> Allowed = new(StringComparer.Ordinal)
    {
        "MewTap", "MERRYMEW", "Lv", "LV", "OK", "UI", "x", "ver",
    };

    [Fact]
    public void Every_panel_in_the_korean_game_shows_no_english_word()
    {
        using var ui = new UiGame(rt =>
        {
            rt.Platform.KeyValues.SetString(Localization.LanguageKey, "ko");
            GameScene.Build(rt);
        });
        var data = GameManager.instance.GameData;
        data.lvIdx = 40;
        ui.Run(1);

        // Panels are created and opened through their managers before the canvas is searched,
        // because CollectAll can only return nodes that exist by then.
        CustomerManager.instance.EnsurePartySelect();
        InventoryManager.instance.EnsurePanel();
        ShopManager.instance.OpenUI();
        HamShopManager.instance.OpenUI();
        StreetManager.instance.ShowUI();
        AlbumManager.instance.ShowUI();
        TipManager.instance.OpenUI();
        PiggybankManager.instance.ShowUI();
        PiggybankManager.instance.ShowDetailUI();
        VisitStampCardManager.instance.ShowUI();
        CustomerManager.instance.ShowCatUI();
        CustomerManager.instance.ShowUI(StageManager.instance.GetStage(0).chefContainers[1]);
        ui.Run(1);
        var panels = new List<UI>();
        ui.Runtime.Canvas.CollectAll(panels);
        // Activates every panel found, including those no call above has opened, so their texts
        // count as visible too.
        foreach (var panel in panels) panel.SetActive(true);
        var ads = new List<BoosterADBtn>();
        ui.Runtime.Canvas.CollectAll(ads);
        foreach (var b in ads) b.Play(BoosterManager.instance.infos[0]);
        ui.Run(1);

        var found = new List<string>();
        var texts = new List<Text>();
        ui.Runtime.Canvas.CollectAll(texts, includeInactive: false);
        // Tags are removed first, since a tag name such as "color" would otherwise count as an
        // English word. Each hit is reported with its node path and full text.
        foreach (var t in texts.Where(t => t.ActiveInHierarchy))
            foreach (Match m in Word().Matches(Tag().Replace(t.Content, "")))
                if (!Allowed.Contains(m.Value)) found.Add($"{Path(t)}: \"{t.Content}\"");
        // Guards against an empty pass: if few panels opened, there would be nothing to find and
        // the next check would succeed without proving anything.
        Assert.True(texts.Count(t => t.ActiveInHierarchy) > 200, $"only {texts.Count(t => t.ActiveInHierarchy)} texts shown");
        Assert.True(found.Count == 0, string.Join("\n", found.Distinct()));
    }

    [Theory]
    [InlineData("ko", "2026년 12월 20일 일요일")]
    [InlineData("en", "Sunday, 20 December 2026")]
    public void Dates_follow_the_chosen_language_and_its_switch(string language, string longDate)
    {
        using var ui = new UiGame(rt =>
        {
            // Starts in the other language, so that SetLanguage below is a real change. The "ko"
            // row begins in English.
            rt.Platform.KeyValues.SetString(Localization.LanguageKey, language == "ko" ? "en" : "ko");
            GameScene.Build(rt);
        });
        ui.Run(0.5);
        Localization.instance.SetLanguage(language);
        Assert.Equal(longDate, ui.Runtime.Platform.Format.LongDate(new DateTime(2026, 12, 20)));
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    /// <summary>
    /// Single letters never match, and a digit ends a word: "Lv40" yields "Lv". The allowed list is
    /// compared with the whole match and by case, hence both "Lv" and "LV" in it.
    /// </summary>
    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex Word();

    private static string Path(Node n)
    {
        // Names are gathered from the node up to the root, then reversed to read from the root
        // down.
        var parts = new List<string>();
        for (var p = n; p != null; p = p.Parent) parts.Add(p.Name);
        parts.Reverse();
        return string.Join("/", parts);
    }
}
