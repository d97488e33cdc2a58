/*
 * Checks that an open modal also shields the side bars, the strips beside the play area on a wide
 * window. The test widens the canvas and enlarges the controls until the shop button lies in a
 * side bar, opens one modal through Open, and then taps where the button is. The hit must belong
 * to the modal, and the lists of open panels and windows taken before and after the tap must
 * agree. A new modal needs both an entry in Modals and a case in Open.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Ui;

namespace Game.Tests.ui;

/// <summary>On a window wider than the play area, a modal panel's dim reaches into the side bars and takes the taps there.</summary>
public class SideBarTapTests
{
    private const float WideWindow = 1400f;

    // Each opens one modal panel or window the way the game does and returns the element that must take the tap.
    public static TheoryData<string> Modals => new()
    {
        "buff panel", "visitor panel", "tutorial question", "story overlay", "album detail", "item detail",
        "party result", "cloud waiting", "tip panel", "reward window",
    };

    /// <summary>
    /// Returns the element whose subtree must catch the tap, which for nested panels is the
    /// innermost one opened, such as the album's detail and not the album.
    /// </summary>
    private static UiElement Open(UiGame g, string modal)
    {
        var canvas = g.Runtime.Canvas;
        switch (modal)
        {
            case "buff panel":
                var buff = canvas.FindComponent<BuffUI>()!;
                buff.Show();
                return buff;
            case "visitor panel":
                NPCManager.instance.ShowUI(1);
                return NPCManager.instance.ui!;
            case "tutorial question":
                var form = TutorialManager.instance.askForm;
                form.Show("?", () => { });
                return form;
            case "story overlay":
                var overlay = TutorialManager.instance.tutorialUI!;
                overlay.SetActive(true);
                return overlay;
            case "album detail":
                AlbumManager.instance.ShowUI();
                var album = canvas.FindComponent<AlbumUI>()!;
                album.ShowDetailUI(AlbumManager.instance.infos[0]);
                return album.detailUI;
            case "item detail":
                var bag = InventoryManager.instance.EnsurePanel()!;
                // The bag must show an inventory before its detail can be opened on slot 0.
                bag.Show(InventoryNames.MAIN);
                bag.ShowDetailUI(0);
                return bag.detailUI!;
            case "party result":
                var select = CustomerManager.instance.EnsurePartySelect()!;
                select.GoParty(0, true);
                // The party gets half a second to run before it is skipped, and its result is read
                // only after the skip.
                g.Run(0.5);
                select.party!.OnClickSkip();
                return select.party.result!;
            case "cloud waiting":
                var cloud = canvas.FindComponent<CloudWin>()!;
                // The sheet is active in the hierarchy only when its ancestors are, so the parent
                // and the window are switched on first.
                cloud.Parent!.SetActive(true);
                cloud.SetActive(true);
                cloud.waitingSheet.SetActive(true);
                return cloud.waitingSheet;
            case "tip panel":
                TipManager.instance.OpenUI();
                return TipManager.instance.ui;
            case "reward window":
                return RewardWin.Show(new[] { RewardInfo.GET_COIN(1) })!;
        }
        // A name in Modals without a case fails its test here rather than passing with nothing
        // opened.
        throw new ArgumentException(modal);
    }

    [Theory]
    [MemberData(nameof(Modals))]
    public void A_tap_in_the_side_bar_beside_a_modal_reaches_nothing_beneath(string modal)
    {
        using var g = new UiGame();
        var canvas = g.Runtime.Canvas;
        canvas.VisibleSize = new Vector2(WideWindow, Canvas.ReferenceHeight);
        // Larger controls: the status bar grows into the side bars, its shop button with it.
        UiScaleSetting.Set(g.Runtime, 1.5f);
        g.Run(0.5);
        var shop = StatusBar.instance.shopBtn!;
        // The button's centre is taken through its world matrix, because the hit test and the tap
        // work in canvas coordinates and not in the button's own.
        var at = Vector2.Transform(shop.LocalRect.Center, shop.WorldMatrix);
        // Guards the setup: if the button did not reach the side bar, the rest would pass without
        // testing the bar at all.
        Assert.False(Canvas.InPlayArea(at), $"the shop button sits at {at}, inside the play area");

        var top = Open(g, modal);
        g.Run(0.5);
        // Taken after the modal opened, so the modal is in the list and only what the tap changes
        // can make a difference.
        var panels = OpenPanels(canvas);
        var windows = g.OpenWindows().Count;

        // Asked before the tap, since a dim that closes its panel would leave nothing to hit
        // afterwards.
        var hit = UiRaycaster.HitTest(canvas, at);
        Assert.True(hit != null && IsWithin(hit, top), $"the tap at {at} lands on {hit?.Name ?? "nothing"}, not on the {modal}");
        g.Tap(at);
        g.Run(0.5);
        // Nothing opens; a dim that closes its own panel on a tap may take that panel away, nothing else.
        Assert.Equal(panels.Where(p => top.ActiveInHierarchy || !IsWithin(p, top)), OpenPanels(canvas));
        Assert.Equal(windows, g.OpenWindows().Count);
    }

    /// <summary>
    /// Collects every panel and keeps those active up to the root. The order comes from the same
    /// tree walk each time, which lets the test compare the lists as sequences.
    /// </summary>
    private static List<UI> OpenPanels(Canvas canvas)
    {
        var all = new List<UI>();
        canvas.CollectAll(all);
        return all.Where(p => p.ActiveInHierarchy).ToList();
    }

    /// <summary>
    /// Climbs the parents from n; the root counts as within itself, so a hit on the modal's own
    /// element passes.
    /// </summary>
    private static bool IsWithin(Node n, Node root)
    {
        for (var c = n; c != null; c = c.Parent)
            if (ReferenceEquals(c, root)) return true;
        return false;
    }
}
