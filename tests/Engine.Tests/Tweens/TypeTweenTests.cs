/*
 * Tests the tween that reveals a text character by character through MaxVisibleCharacters. The
 * value counts up from 0 while typing and becomes -1, meaning no limit, when the tween ends.
 * TweenType takes characters per second, so the duration follows from the length of the text
 * without its tags.
 */
using Engine.Tweens;
using Engine.Ui;

namespace Engine.Tests.Tweens;


public class TypeTweenTests
{
    // "Hi cat" is six characters: the tags are not typed.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    [InlineData(60, 2)]
    [InlineData(150, 5)]
    [InlineData(179, 5)]
    [InlineData(180, -1)]
    public void Types_plain_characters_at_the_given_rate(int steps, int visible)
    {
        var scene = new TweenScene();
        var text = scene.Runtime.Canvas.AddChild(new Text("Line", "<color=#FF0000>Hi</color> cat"));
        // Two characters a second is one per 30 steps, so step 179 still shows 5 and step 180
        // completes all six.
        var typing = text.TweenType(2f);
        Assert.Equal(6, typing.Length);
        scene.Steps(steps);
        Assert.Equal(visible, text.MaxVisibleCharacters);
    }

    [Fact]
    public void Is_blank_through_its_delay()
    {
        var scene = new TweenScene();
        var text = scene.Runtime.Canvas.AddChild(new Text("Line", "Hello"));
        text.TweenType(10f).SetDelay(1f);
        scene.Steps(59);
        Assert.Equal(0, text.MaxVisibleCharacters);
        // Step 66 is 0.1 s past the one-second delay, which at ten characters a second is the
        // first character.
        scene.Steps(7);
        Assert.Equal(1, text.MaxVisibleCharacters);
    }

    [Fact]
    public void An_empty_text_is_done_at_once()
    {
        var scene = new TweenScene();
        var text = scene.Runtime.Canvas.AddChild(new Text("Line", ""));
        var done = false;
        text.TweenType(10f).OnComplete(() => done = true);
        // With no characters there is no time to fill, so a single step completes the tween and
        // lifts the limit.
        scene.Steps(1);
        Assert.True(done);
        Assert.Equal(-1, text.MaxVisibleCharacters);
    }
}
