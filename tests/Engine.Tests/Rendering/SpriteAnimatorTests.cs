/*
 * Checks how an animator turns runtime time into frame names on a sprite. Scene attaches the
 * animator as a child of the sprite, which it drives as long as no Target is set. The tests then
 * call Play, advance by steps of a sixtieth of a second and read the sprite's name.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.Tests.Core;

namespace Engine.Tests.Rendering;

public class SpriteAnimatorTests
{
    private static readonly string[] Walk = { "walk_0", "walk_1", "walk_2", "walk_3" };

    private static (Runtime Rt, SpriteNode Sprite, SpriteAnimator Anim) Scene(bool loop = true, float fps = 10f)
    {
        var rt = TestRuntime.Create();
        var sprite = rt.WorldRoot.AddChild(new SpriteNode("cat"));
        var anim = sprite.AddChild(new SpriteAnimator { FramesPerSecond = fps, Loop = loop, Frames = Walk });
        return (rt, sprite, anim);
    }

    [Theory]
    // 10 frames a second at speed 1: frame 2 after 0.25 s; at speed 2 the list wraps to frame 1 after 0.25 s.
    [InlineData(1f, 15, "walk_2")]
    [InlineData(2f, 15, "walk_1")]
    [InlineData(0.5f, 15, "walk_1")]
    [InlineData(0f, 60, "walk_0")]
    public void Frames_follow_the_rate_times_the_speed_and_wrap_when_looping(float speed, int steps, string expected)
    {
        // The frame is time × rate × speed, rounded down and wrapped at four: at speed 0.5, 15
        // steps give 0.25 × 10 × 0.5 = 1.25, so frame 1.
        var (rt, sprite, anim) = Scene();
        anim.Speed = speed;
        anim.Play();
        rt.Steps(steps);
        Assert.Equal(expected, sprite.Sprite);
    }

    [Fact]
    public void A_list_that_does_not_loop_stops_on_its_last_frame()
    {
        var (rt, sprite, anim) = Scene(loop: false);
        anim.Play();
        // Two seconds is 20 frames' worth, so a looping list would be back on walk_0.
        rt.Steps(120);
        Assert.Equal("walk_3", sprite.Sprite);
        Assert.False(anim.IsPlaying);
    }

    [Fact]
    public void Stop_holds_the_frame_and_play_goes_on_from_it()
    {
        var (rt, sprite, anim) = Scene();
        anim.Play();
        rt.Steps(7); // 0.117 s: frame 1
        anim.Stop();
        rt.Steps(60);
        Assert.Equal("walk_1", sprite.Sprite);
        anim.Play();
        // Playing time is now 13 steps, 0.217 s, which is frame 2. Had the 60 stopped steps
        // counted, the list would have wrapped to walk_0.
        rt.Steps(6);
        Assert.Equal("walk_2", sprite.Sprite);
    }

    [Fact]
    public void A_target_is_driven_instead_of_the_parent_and_new_frames_start_from_their_first()
    {
        var (rt, sprite, anim) = Scene();
        var other = rt.WorldRoot.AddChild(new SpriteNode("other"));
        anim.Target = other;
        anim.Frames = new[] { "eat_0", "eat_1" };
        // New frames show on the target at once, before Play and without a step.
        Assert.Equal("eat_0", other.Sprite);
        anim.Play();
        rt.Steps(7);
        Assert.Equal("eat_1", other.Sprite);
        Assert.Equal("walk_0", sprite.Sprite);
    }

    [Fact]
    public void The_runtime_time_scale_slows_it_like_everything_else()
    {
        var (rt, sprite, anim) = Scene();
        rt.TimeScale = 0.5f;
        anim.Play();
        // Half of 0.25 s is 0.125 s, or 1.25 frames.
        rt.Steps(15);
        Assert.Equal("walk_1", sprite.Sprite);
    }
}
