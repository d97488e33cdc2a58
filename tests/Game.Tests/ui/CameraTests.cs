/*
 * Checks how the camera moves between the floors and keeps stage_idx in step with its height.
 * Drags and the wheel move it freely within limits and change the stage at a border, while floor
 * keys, MoveToStage and a seat purchase bring it to a floor's fixed framing: 0, 17 or 32. Most
 * tests use FrameGame, which has the interface but no floors; buying a seat needs the floors and
 * so uses FloorGame. Heights are in world units and grow upwards.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;

namespace Game.Tests.ui;

public class CameraTests
{
    /// <summary>
    /// Registered before the game starts, this switches the camera to the street's range, which
    /// ends at 5 instead of 53.
    /// </summary>
    private sealed class Street : IStreetMode
    {
        public bool IsStreetMode() => true;
    }

    /// <summary>
    /// Counts the calls to HideBtn, in place of the real stage name button.
    /// </summary>
    private sealed class Header : IStageNameButton
    {
        public int Hides;
        public void HideBtn() => Hides++;
    }

    [Theory]
    [InlineData(false, 52.5f, 53f)]
    [InlineData(true, 4.5f, 5f)]
    public void A_drag_past_the_top_stops_at_the_last_position_inside(bool street, float start, float top)
    {
        using var g = new FrameGame(rt => { if (street) rt.Singletons.Set<IStreetMode>(new Street()); });
        g.CameraY = start;

        // 52.5 + 0.25 + 0.25 is exactly 53; the next step would give 53.25 and is refused, as is
        // the last. In the street 4.5 reaches 5 the same way.
        g.DragCamera(0.25f, 0.25f, 0.25f, 0.25f);

        Assert.Equal(top, g.CameraY, 3);
    }

    [Fact]
    public void A_drag_below_the_bottom_keeps_the_camera_where_it_was()
    {
        using var g = new FrameGame();
        g.CameraY = 0.3f;
        // 0.3 - 0.2 = 0.1; another step would give -0.1, so it is dropped whole and the camera is
        // not pulled to 0.
        g.DragCamera(-0.2f, -0.2f, -0.2f);
        Assert.Equal(0.1f, g.CameraY, 3);
    }

    [Fact]
    public void Crossing_height_15_changes_the_stage_both_ways_one_change_per_step()
    {
        var header = new Header();
        using var g = new FrameGame(rt => rt.Singletons.Set<IStageNameButton>(header));
        g.CameraY = 14.5f;

        // 14.5 + 0.25 = 14.75 is still the first floor; adding 0.5 gives 15.25, over the border.
        // The drag back to 14.75 must undo the change.
        g.DragCamera(0.25f, 0.5f);
        Assert.Equal((15.25f, 1), (MathF.Round(g.CameraY, 3), g.Stages.stage_idx));
        g.DragCamera(-0.5f);
        Assert.Equal((14.75f, 0), (MathF.Round(g.CameraY, 3), g.Stages.stage_idx));
        Assert.Equal(3, header.Hides);

        // One step from the first floor to above the third border changes one stage only.
        g.DragCamera(16f);
        Assert.Equal(1, g.Stages.stage_idx);
    }

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 17f)]
    [InlineData(3, 32f)]
    public void Moving_to_a_stage_goes_just_above_its_lower_border(int stageNum, float y)
    {
        using var g = new FrameGame();
        g.CameraY = 40f;
        // Stages are numbered from 1 here, while stage_idx counts from 0. The run of 0.6 s
        // outlasts the 0.5 passed in.
        g.Camera.MoveToStage(stageNum, 0.5f);
        g.Ui.Run(0.6);
        Assert.Equal(y, g.CameraY, 3);
    }

    [Fact]
    public void Drags_over_the_interface_are_ignored_while_a_panel_is_open_and_none_move_when_touch_is_off()
    {
        using var g = new FrameGame();
        g.CameraY = 5f;
        g.Options.Show();
        g.Ui.Step();
        // The finger is on the floor and not on the panel; the open panel alone is enough to hold
        // the camera at 5.
        g.DragCamera(1f);
        Assert.Equal(5f, g.CameraY, 3);

        g.Options.OnClickClose();
        g.Ui.Step();
        g.DragCamera(1f);
        Assert.Equal(6f, g.CameraY, 3);

        g.Camera.DisableTouch();
        // With touch disabled both the drag and the wheel are dropped, and nothing is made up for
        // later: the next drag goes from 6 to 7.
        g.DragCamera(1f);
        g.Wheel(2f);
        Assert.Equal(6f, g.CameraY, 3);
        g.Camera.EnableTouch();
        g.DragCamera(1f);
        Assert.Equal(7f, g.CameraY, 3);
    }

    [Fact]
    public void The_wheel_scrolls_like_a_drag_with_the_same_limits_and_borders()
    {
        using var g = new FrameGame();
        g.CameraY = 14f;
        // One notch is 1.5 units, so 14 becomes 15.5 and crosses the border at 15.
        g.Wheel(1f);
        Assert.Equal(15.5f, g.CameraY, 2);
        Assert.Equal(1, g.Stages.stage_idx);
        g.Wheel(-1f);
        Assert.Equal(14f, g.CameraY, 2);
        Assert.Equal(0, g.Stages.stage_idx);

        g.CameraY = 52f;
        // Three notches would lead to 56.5 and below to -3.5; the camera ends on the limits
        // themselves, 53 and 0.
        g.Wheel(3f);
        Assert.Equal(53f, g.CameraY, 3);
        g.CameraY = 1f;
        g.Wheel(-3f);
        Assert.Equal(0f, g.CameraY, 3);
    }

    [Fact]
    public void The_floor_keys_move_one_floor_within_the_floors_on_show()
    {
        using var g = new FrameGame();
        Assert.True(g.Camera.MoveToNextStage(+1));
        // Pressed without waiting for the first move: each press counts from the floor already
        // chosen, not from the camera's height, and the third is refused because index 2 is the
        // last floor.
        Assert.True(g.Camera.MoveToNextStage(+1));
        Assert.False(g.Camera.MoveToNextStage(+1));
        g.Ui.Run(0.5);
        Assert.Equal((32f, 2), (MathF.Round(g.CameraY, 3), g.Stages.stage_idx));

        Assert.True(g.Camera.MoveToNextStage(-1));
        Assert.True(g.Camera.MoveToNextStage(-1));
        Assert.False(g.Camera.MoveToNextStage(-1));
        g.Ui.Run(0.5);
        Assert.Equal((0f, 0), (MathF.Round(g.CameraY, 3), g.Stages.stage_idx));

        g.Options.Show();
        // From the lowest floor a move up would be allowed, so only the open panel can be the
        // reason for the refusal.
        Assert.False(g.Camera.MoveToNextStage(+1));
    }

    [Theory]
    // Left by a drag at a height on a floor, one key press lands on the framing that way: the floor's own, or the next.
    [InlineData(8f, 0, -1, 0f, 0)]
    [InlineData(8f, 0, +1, 17f, 1)]
    [InlineData(14.5f, 0, +1, 17f, 1)]
    [InlineData(20.5f, 1, -1, 17f, 1)]
    [InlineData(16f, 1, -1, 0f, 0)]
    [InlineData(20.5f, 1, +1, 32f, 2)]
    [InlineData(40f, 2, -1, 32f, 2)]
    public void After_a_drag_a_floor_key_lands_exactly_on_a_floors_framing(float draggedTo, int stageThere, int dir, float y, int stage)
    {
        using var g = new FrameGame();
        // Split into four because a single step changes one stage at most: on the way to 40 the
        // camera passes 10, 20, 30 and 40 and comes out two floors up.
        g.DragCamera(draggedTo / 4, draggedTo / 4, draggedTo / 4, draggedTo / 4);
        Assert.Equal((draggedTo, stageThere), (MathF.Round(g.CameraY, 3), g.Stages.stage_idx));

        // The key goes to the nearest framing in its direction. From 20.5 down that is the same
        // floor's 17; from 16, also on floor 1 but below its framing, it is 0.
        Assert.True(g.Camera.MoveToNextStage(dir));
        Assert.Equal(stage, g.Stages.stage_idx);
        g.Ui.Run(0.5);
        // Compared without a tolerance: the move has to end on the framing itself, not close to
        // it.
        Assert.Equal(y, g.CameraY);
        Assert.Equal(stage, g.Stages.stage_idx);
    }

    [Fact]
    public void A_drag_takes_over_from_a_floor_move_and_the_next_key_press_frames_a_floor_again()
    {
        using var g = new FrameGame();
        Assert.True(g.Camera.MoveToNextStage(+1));
        g.Ui.Run(0.1);
        g.DragCamera(-0.5f);
        // Read after the drag, while the floor move would still have time left; the height must
        // not change in the next half second.
        var left = g.CameraY;
        g.Ui.Run(0.5);
        Assert.Equal(left, g.CameraY);
        // The camera was stopped below 17, so this press frames floor 1 and does not skip on to
        // floor 2.
        Assert.True(g.Camera.MoveToNextStage(+1));
        g.Ui.Run(0.5);
        Assert.Equal((17f, 1), (g.CameraY, g.Stages.stage_idx));
    }

    [Theory]
    // The floor the seat is bought on, and where a drag left the camera on it first.
    [InlineData(0, 0f)]
    [InlineData(0, 6.5f)]
    [InlineData(1, 17f)]
    [InlineData(1, 22.5f)]
    [InlineData(1, 15.5f)]
    public void Buying_a_seat_ends_with_the_floor_framed_exactly_and_the_camera_free(int floor, float leftAt)
    {
        // A level at which floor 1 can be reached. The loop below relies on it: a refused move
        // fails its assertion there and does not loop for ever.
        var record = new GameData { lvIdx = 30 };
        using var g = new Game.Tests.floor.FloorGame(record);
        g.Run(0.5);
        var camera = CameraManager.instance;
        while (g.Stages.stage_idx < floor) Assert.True(camera.MoveToNextStage(+1));
        g.Run(0.5);
        // Puts the camera where a drag would have left it, on the same floor but off its framing;
        // 15.5 lies just above the border at 15.
        g.Runtime.Camera.Position = new Vector2(0, leftAt);

        g.Stage(floor).seats.AddSeat();
        g.Run(0.5);
        // Half a second after the purchase the player still has no control of the camera; by 1.1 s
        // it must be given back, with the floor framed.
        Assert.False(camera.cameraHandler.isTouchEnabled);
        g.Run(0.6);

        Assert.True(camera.cameraHandler.isTouchEnabled);
        Assert.Equal(CameraManager.FramingOf(floor), g.Runtime.Camera.Position.Y);
        Assert.Equal(floor, g.Stages.stage_idx);
        // And it stays there.
        g.Run(70);
        Assert.Equal(CameraManager.FramingOf(floor), g.Runtime.Camera.Position.Y);
    }
}
