/*
 * Checks the stage header, the menu that slides out under it and the seat, speed and cat slots in
 * that menu. Slot buttons report their states to the header, which picks its face from them; a tap
 * on the header moves the menu between HIDE and READY by way of MOVING. Tests that tap a slot on
 * screen must first let the slide end and the next affordability test pass.
 */
using com.quintel.mewtap;

namespace Game.Tests.progression;

using State = UpgradeBtn.UpgradeBtnState;

public class StageMenuTests
{
    /// <summary>
    /// Columns are the speed state, the seat state, the head sprite and whether the eyes show. The
    /// full or locked head needs both buttons in that state; a mix such as Locked with
    /// ReadyToUnlock gives the normal head. The eyes show only where a button is Available, so
    /// FullUpgraded with Available has them and NotEnoughMoney with FullUpgraded does not.
    /// </summary>
    public static TheoryData<State, State, string, bool> Faces() => new()
    {
        { State.FullUpgraded, State.FullUpgraded, StageNameLayout.HEAD_FULL, false },
        { State.Locked, State.Locked, StageNameLayout.HEAD_LOCKED, false },
        { State.Available, State.Locked, StageNameLayout.HEAD_NORMAL, true },
        { State.FullUpgraded, State.Available, StageNameLayout.HEAD_NORMAL, true },
        { State.NotEnoughMoney, State.FullUpgraded, StageNameLayout.HEAD_NORMAL, false },
        { State.Locked, State.ReadyToUnlock, StageNameLayout.HEAD_NORMAL, false },
    };

    [Theory]
    [MemberData(nameof(Faces))]
    public void The_header_face_sums_up_its_buttons(State speed, State seats, string head, bool eyes)
    {
        using var g = new UpgradeGame();
        var header = g.Header;

        // Index 0 is the speed button and 1 the seat button. The face is read only after both
        // reports, as it depends on the pair.
        header.ChkBtnState(0, speed);
        header.ChkBtnState(1, seats);

        Assert.Equal(head, header.head.Sprite);
        Assert.Equal(eyes, header.eye_l.ActiveSelf);
        Assert.Equal(eyes, header.eye_r.ActiveSelf);
    }

    [Fact]
    public void The_buttons_report_their_states_to_the_header()
    {
        using var g = new UpgradeGame();
        var header = g.Header;
        g.Data.gold = 0;
        g.Run(0.6);
        Assert.False(header.eye_l.ActiveSelf);

        // The price of one speed level also covers a seat level here, so both buttons turn
        // Available.
        g.Data.gold = g.Floor.GetSpeedModel().GetCost();
        g.NextTest();
        Assert.True(header.eye_l.ActiveSelf);
        Assert.Equal(new[] { State.Available, State.Available }, header.btnStates);

        g.Floor.GetSpeedModel().SetMax_FORCE();
        g.Floor.GetSeatModel().SetMax_FORCE();
        // Forcing the levels changes only the models; this refresh brings the new states to the
        // buttons and on to the header.
        g.Stages.UpdateView();
        Assert.Equal(StageNameLayout.HEAD_FULL, header.head.Sprite);
        Assert.False(header.eye_r.ActiveSelf);
    }

    [Fact]
    public void The_menu_slides_up_130_in_a_third_of_a_second_and_taps_while_it_moves_are_ignored()
    {
        using var g = new UpgradeGame();
        var header = g.Header;
        var menu = header.bottomMenu;
        var rest = menu.LocalPosition.Y;

        header.OnClick();
        g.Run(0.1);
        Assert.Equal(StageName.fsm.MOVING, header.currentState);
        // Neither this click nor the hide may count while the menu moves: the slide must still end
        // in READY, at its full height.
        header.OnClick();
        header.HideBtn();
        g.Run(StageName.MENU_TIME);

        Assert.Equal(StageName.fsm.READY, header.currentState);
        // Y grows downwards, so a menu that has moved up has the smaller value.
        Assert.Equal(rest - StageName.MENU_MOVE, menu.LocalPosition.Y, 3);

        // A camera scroll reaches the header on show.
        g.Runtime.Singletons.Get<IStageNameButton>().HideBtn();
        // Comes straight after the hide and must not bring the menu back up: it has to end in
        // HIDE, at the height it started from.
        header.OnClick();
        g.Run(StageName.MENU_TIME + 0.05);
        Assert.Equal(StageName.fsm.HIDE, header.currentState);
        Assert.Equal(rest, menu.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_tap_on_the_header_opens_the_menu_and_a_tap_on_a_slot_buys_through_its_button()
    {
        using var g = new UpgradeGame();
        var seats = g.Stages.upgradeSlot_Seats!;
        var model = g.Floor.GetSeatModel();
        // Counts the seats already open on a new floor, so that the purchase can be checked as
        // exactly one more.
        var bought = g.Floor.GetData().seats.Count(b => b);
        g.Data.gold = model.GetCost();
        g.Ui.Tap(g.Header);
        g.Run(StageName.MENU_TIME + 0.05);
        Assert.Equal(StageName.fsm.READY, g.Header.currentState);
        // The button must have seen the gold before the tap, or it would not yet be Available.
        g.NextTest();

        g.Ui.Tap(seats);

        Assert.Equal(0, g.Data.gold);
        Assert.Equal(1, model.lvIdx);
        Assert.Equal(bought + 1, g.Floor.GetData().seats.Count(b => b));
        // The text counts from one: level index 1 shows as 2, and the top index of 17 as 18.
        Assert.Equal("2/18", seats.stateTxt.Content);
        Assert.Equal(g.Text("UI/UPGRADE_SEATS"), seats.titleTxt!.Content);
    }

    [Fact]
    public void Buying_belt_speed_speeds_the_belt_up_and_shows_the_new_level()
    {
        using var g = new UpgradeGame();
        var speed = g.Stages.upgradeSlot_Speed!;
        // Sets the belt to the speed of its present level first, so the comparison below measures
        // the purchase alone.
        g.Floor.conveyor.ChangeSpeed_Conveyor();
        var before = g.Floor.conveyor.normalSpeed;
        g.Data.gold = 1000;
        g.NextTest();

        speed.OnClick();

        Assert.Equal("2", speed.stateTxt.Content);
        Assert.True(g.Floor.conveyor.normalSpeed > before);
        // What is left of the 1000 gold does not pay for a second level, and the button shows it
        // right after the click.
        Assert.Equal(State.NotEnoughMoney, UpgradeGame.StateOf(speed.upgradeBtn));
    }

    [Fact]
    public void The_cat_slot_shows_the_stage_cat_and_opens_the_cat_list()
    {
        using var g = new UpgradeGame();
        var cat = g.Stages.upgradeSlot_Cat!;
        Assert.Equal(g.Stages.GetStageInfo().cat_icon, cat.icon.Sprite);

        cat.OnClick();
        // Gives the customer list time to open.
        g.Run(0.2);

        Assert.True(CustomerManager.instance.customerList!.ActiveSelf);
    }
}
