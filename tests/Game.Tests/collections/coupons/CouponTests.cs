/*
 * Checks redeeming codes from the text field through to the item in the bag. Most tests start a
 * CodesGame and call Type, which opens the code window, enters the text, taps Check and makes sure
 * the window is gone. What the code did is then read from the open windows, the usedCode list and
 * the bag. A code is marked as used when it is accepted, while its item arrives when the success
 * window is left.
 */
using com.lumo.Items;
using com.quintel.mewtap;
using Engine.Ui;

namespace Game.Tests.collections;

public class CouponTests
{
    private const string BAD = "MessageWin_BAD";
    private const string GOOD = "MessageWin_GOOD";

    /// <summary>
    /// Coupons given here replace the shipped list of this one window, so a test can use codes of
    /// its own; without any, the shipped list stays. The half second lets the window settle before
    /// it is tapped.
    /// </summary>
    private static CodeInputWin Open(CodesGame g, params CodeSuccessInfo[] coupons)
    {
        var win = CodeInputWin.Show()!;
        if (coupons.Length > 0) win.codeSuccessInfos = coupons;
        g.Run(0.5);
        return win;
    }

    private static void Type(CodesGame g, string text, params CodeSuccessInfo[] coupons)
    {
        var win = Open(g, coupons);
        win.code_input!.Text = text;
        // The button is found by its name in the window frame, so renaming Check there breaks each
        // test that types a code.
        g.Tap((UiElement)win.winFrame!.FindChild("Check")!);
        g.Run(0.1);
        Assert.True(win.IsDestroyed, "the code window closes whatever the code did");
    }

    [Fact]
    public void The_game_console_in_the_bag_opens_the_code_window_and_the_bag_shows_the_present()
    {
        using var g = new CodesGame(new GameData());
        var bag = InventoryManager.instance.EnsurePanel()!;
        bag.Show(InventoryNames.MAIN);
        Assert.True(ItemManager.instance.Use(ItemManager.GetItem((int)ItemIndex.GAME_CONSOLE)!));
        g.Run(0.5);
        var win = g.Window<CodeInputWin>()!;
        // The check is called directly and the window closed by hand, without the typing helper;
        // the success window is looked up after that.
        win.ChkCode("MERRYMEW");
        win.OnClickClose_Immediately();
        // Ten seconds are enough for the message to be typed out before OK is pressed.
        g.Run(10);
        g.Window<CodeSuccessWin>()!.OnClickOK();
        // A new record holds items 0 and 12, so the present, item 19, must be third in a bag panel
        // that was opened before it arrived.
        Assert.Equal(new[] { 0, 12, 19 }, bag.slots.Select(s => s.info!.item_idx));
    }

    [Theory]
    [InlineData("HELLOMEWTAP")]
    [InlineData("  hellomewtap ")]
    [InlineData("HelloMewTap\t")]
    public void A_code_is_matched_without_case_or_surrounding_spaces_and_its_item_comes_with_OK(string typed)
    {
        using var g = new CodesGame(new GameData());
        Type(g, typed);
        var success = g.Window<CodeSuccessWin>()!;
        // usedCode stores the item's index and not the code text, and it is filled before the item
        // reaches the bag.
        Assert.Equal(new[] { 5 }, g.Data.usedCode);
        Assert.False(success.ok_btn!.ActiveSelf);

        // Typed in at 50 characters a second; OK shows when the text is all there.
        var text = Utility.Localize("Code/WELCOME");
        // Type has already run 0.1 seconds, so this stops about 0.1 short of the end: 100
        // characters need 2.0 seconds and are checked near 1.9. The next 0.4 seconds pass the end.
        g.Run(text.Length / 50.0 - 0.2);
        Assert.False(success.ok_btn.ActiveSelf);
        g.Run(0.4);
        Assert.True(success.ok_btn.ActiveSelf);
        Assert.DoesNotContain(5, g.Bag);
        g.Tap(success.ok_btn);
        g.Run(0.5);
        Assert.Contains(5, g.Bag);
        Assert.True(success.IsDestroyed);
    }

    [Fact]
    public void A_second_redemption_or_another_code_for_the_same_item_is_refused_and_gives_nothing()
    {
        // The record says item 23 was already redeemed. The first code is a shipped one and the
        // second a new code for the same item; both are refused because redemption is tracked by
        // item.
        using var g = new CodesGame(new GameData { usedCode = { 23 } });
        var again = new CodeSuccessInfo { name = "YARN", code = "ANOTHERYARN", item_idx = 23 };
        Type(g, "yarnball2026");
        Type(g, "anotheryarn", again);
        Assert.Equal(new[] { (BAD, Utility.Localize(CodeInputWin.KEY_USED_CODE)), (BAD, Utility.Localize(CodeInputWin.KEY_USED_CODE)) }, g.Shown());
        Assert.Null(g.Window<CodeSuccessWin>());
        Assert.Equal(new[] { 23 }, g.Data.usedCode);
        Assert.DoesNotContain(23, g.Bag);
    }

    [Fact]
    public void A_coupon_holding_a_rude_word_is_still_redeemed_while_other_rude_text_is_refused()
    {
        using var g = new CodesGame(new GameData());
        // The code itself contains a word the filter would refuse, so it passes only if coupons
        // are looked up before the filter runs. The second text matches no coupon and therefore
        // reaches the filter.
        var cheeky = new CodeSuccessInfo { name = "YARN", code = "SEXTETCATS", item_idx = 23 };
        Type(g, " sextetcats", cheeky);
        Assert.NotNull(g.Window<CodeSuccessWin>());
        g.Window<CodeSuccessWin>()!.OnClickClose_Immediately();
        Type(g, "mybitchcat", cheeky);
        Assert.Equal(new[] { (BAD, Utility.Localize(CodeInputWin.KEY_BAD_WORD)) }, g.Shown());
        Assert.Equal(new[] { 23 }, g.Data.usedCode);
    }

    [Fact]
    public void Closing_the_success_window_another_way_still_hands_over_the_item_once()
    {
        using var g = new CodesGame(new GameData());
        Type(g, "RINGTHEBELL");
        g.Run(5);
        var win = g.Window<CodeSuccessWin>()!;
        // Close and OK both hand over the item, so calling them in a row shows that the second
        // call adds no further copy.
        win.OnClickClose();
        win.OnClickOK();
        g.Run(0.5);
        Assert.Equal(1, g.Bag.Count(i => i == 24));
        Assert.Equal(new[] { 24 }, g.Data.usedCode);
    }

    [Fact]
    public void Unknown_text_closes_the_window_silently()
    {
        using var g = new CodesGame(new GameData());
        Type(g, "NOSUCHCODE");
        // No window at all may be open, so an unknown code gives no refusal message either.
        Assert.Empty(g.OpenWindows());
        Assert.Empty(g.Data.usedCode);
    }

    [Fact]
    public void The_developer_codes_follow_the_setting_and_last_the_run()
    {
        using var g = new CodesGame(new GameData());
        // Pins the shipped setting, because the codes typed in this file are written out and would
        // stop matching if it changed.
        Assert.Equal("52946370", Config.instance.DEV_CODE);
        Type(g, "52946370mrv100 ");
        Assert.Equal(100f, BuffUI.BUFF_RATE);
        Type(g, " 52946370");
        Assert.True(Config.instance.IS_TEST_MODE);
        Assert.Equal(new[] { (GOOD, Utility.Localize(CodeInputWin.BUFF_100_ON)), (GOOD, CodeInputWin.TEST_MODE_ON) }, g.Shown());

        // The restart happens within the same process, and both the test mode and the rate must
        // outlast it.
        g.Runtime.RequestRestart();
        g.Run(0.1);
        Assert.True(Config.instance.IS_TEST_MODE);
        Assert.Equal(100f, BuffUI.BUFF_RATE);
    }

    [Fact]
    public void Another_setting_makes_another_developer_code()
    {
        using var g = new CodesGame(new GameData());
        // Replacing the Config singleton while the game runs shows that the code is read from the
        // current setting at each check. The setting is in mixed case and the typed text in lower
        // case, so case is ignored here too.
        g.Runtime.Singletons.Set(Config.Parse("""
            { "ID": "id", "AD_GAME_ID": "ad", "RATE_URL": "https://a.example/", "URL_YOUTUBE": "https://b.example/",
              "URL_BLOG": "https://c.example/", "MORE_GAMES": "https://d.example/", "DEV_CODE": "Owl7" }
            """));
        Type(g, "52946370");
        Assert.False(Config.instance.IS_TEST_MODE);
        Type(g, "owl7");
        Assert.True(Config.instance.IS_TEST_MODE);
    }

    [Fact]
    public void The_coupon_file_names_the_record_and_field_of_a_fault()
    {
        // The coupon parser needs the item list to tell whether an item_idx exists, so the items
        // are loaded first.
        var items = ItemInfoLoader.Parse(File.ReadAllText(Path.Combine(RepoPaths.Assets, ItemInfoLoader.FILE)), ItemInfoLoader.FILE);
        var shipped = CodeSuccessInfoLoader.Parse(File.ReadAllText(Path.Combine(RepoPaths.Assets, CodeSuccessInfoLoader.FILE)), "codes.json", items);
        Assert.NotEmpty(shipped);
        // The rows hold a code in lower case, an item that is not in the list, and two records
        // sharing one code.
        foreach (var (json, field) in new[]
        {
            ("""[{"name":"A","code":"lower","item_idx":5}]""", "code"),
            ("""[{"name":"A","code":"X","item_idx":999}]""", "item_idx"),
            ("""[{"name":"A","code":"X","item_idx":5},{"name":"B","code":"X","item_idx":6}]""", "code"),
        })
        {
            var e = Assert.Throws<InvalidDataException>(() => CodeSuccessInfoLoader.Parse(json, "codes.json", items));
            Assert.Contains("field " + field, e.Message);
        }
    }
}
