/*
 * Lets a tween be started straight from a node, with each method handing its arguments to the
 * runner that Tweens() finds. The runner is looked up at the moment of the call, so a node outside
 * the scene uses the current thread's runtime. That choice matters when the tween goes into a
 * Sequence, which rejects tweens from another runner.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Ui;

namespace Engine.Tweens;


/// <summary>Tweens started from the node itself, on the runner of its game.</summary>
public static class NodeTweenExtensions
{
    /// <summary>The node's game, or this thread's for a node not yet in the scene.</summary>
    public static TweenRunner Tweens(this Node node) => (node.Runtime ?? Runtime.Current).Tweens;

    public static VectorTween TweenMove(this Node node, Vector2 to, float duration) => node.Tweens().Move(node, to, duration);
    public static VectorTween TweenMoveBy(this Node node, Vector2 by, float duration) => node.Tweens().MoveBy(node, by, duration);
    public static VectorTween TweenMoveX(this Node node, float x, float duration) => node.Tweens().MoveX(node, x, duration);
    public static VectorTween TweenMoveY(this Node node, float y, float duration) => node.Tweens().MoveY(node, y, duration);
    public static VectorTween TweenMoveXBy(this Node node, float dx, float duration) => node.Tweens().MoveXBy(node, dx, duration);
    public static VectorTween TweenMoveYBy(this Node node, float dy, float duration) => node.Tweens().MoveYBy(node, dy, duration);
    public static VectorTween TweenMoveWorld(this Node node, Vector2 to, float duration) => node.Tweens().MoveWorld(node, to, duration);

    public static VectorTween TweenScale(this Node node, float to, float duration) => node.Tweens().Scale(node, to, duration);
    public static VectorTween TweenScale(this Node node, Vector2 to, float duration) => node.Tweens().Scale(node, to, duration);
    public static VectorTween TweenScaleBy(this Node node, float by, float duration) => node.Tweens().ScaleBy(node, by, duration);
    public static FloatTween TweenRotate(this Node node, float degrees, float duration) => node.Tweens().Rotate(node, degrees, duration);
    public static FloatTween TweenRotateBy(this Node node, float degrees, float duration) => node.Tweens().RotateBy(node, degrees, duration);

    /// <summary>
    /// A jumps value below 1 counts as 1. Each hop peaks at power halfway through: with 2 jumps,
    /// eased progress 0.25 is the top of the first. The start is read when the tween first
    /// captures, not at this call.
    /// </summary>
    public static JumpTween TweenJump(this Node node, Vector2 to, float power, int jumps, float duration) =>
        node.Tweens().Jump(node, to, power, jumps, duration);

    /// <summary>
    /// Vibrato is a rate, not a total: 10 over 0.5 seconds makes 5 shakes, and there are never
    /// fewer than 2.
    /// </summary>
    public static ShakeTween TweenShake(this Node node, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        node.Tweens().Shake(node, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>
    /// Unlike a jump, a path is sampled from the node's position at this call, so moving the node
    /// before the tween runs does not shift the path. The waypoints are read during the call, and
    /// an empty span throws.
    /// </summary>
    public static PathTween TweenPath(this Node node, ReadOnlySpan<Vector2> waypoints, float duration, PathType type = PathType.Linear) =>
        node.Tweens().Path(node, waypoints, duration, type);

    /// <summary>
    /// The duration comes from the sampled length: 300 units at speed 100 take 3 seconds. A
    /// CatmullRom path is measured along its curve, not between waypoints.
    /// </summary>
    public static PathTween TweenPathAtSpeed(this Node node, ReadOnlySpan<Vector2> waypoints, float speed, PathType type = PathType.Linear) =>
        node.Tweens().PathAtSpeed(node, waypoints, speed, type);

    /// <summary>
    /// Fades the element's own Alpha value, whereas the TweenFade overloads below change the alpha
    /// channel inside a colour or tint. The compiler picks the overload from the variable's
    /// declared type, so one typed as Node offers no TweenFade.
    /// </summary>
    public static FloatTween TweenFadeGroup(this UiElement element, float alpha, float duration) => element.Tweens().FadeGroup(element, alpha, duration);
    public static FloatTween TweenFade(this Image image, float alpha, float duration) => image.Tweens().Fade(image, alpha, duration);
    public static FloatTween TweenFade(this Text text, float alpha, float duration) => text.Tweens().Fade(text, alpha, duration);
    public static FloatTween TweenFade(this SpriteNode sprite, float alpha, float duration) => sprite.Tweens().Fade(sprite, alpha, duration);
    public static FloatTween TweenFade(this WorldText text, float alpha, float duration) => text.Tweens().Fade(text, alpha, duration);

    public static ColorTween TweenTint(this Image image, Color to, float duration) => image.Tweens().Tint(image, to, duration);
    public static ColorTween TweenTint(this Text text, Color to, float duration) => text.Tweens().Tint(text, to, duration);
    public static ColorTween TweenTint(this SpriteNode sprite, Color to, float duration) => sprite.Tweens().Tint(sprite, to, duration);
    public static ColorTween TweenTint(this WorldText text, Color to, float duration) => text.Tweens().Tint(text, to, duration);

    public static FloatTween TweenFill(this Image image, float amount, float duration) => image.Tweens().Fill(image, amount, duration);
    /// <summary>
    /// Takes a rate where the other tweens here mostly take a duration, so the length of the text
    /// affects how long it runs.
    /// </summary>
    public static TypeTween TweenType(this Text text, float charactersPerSecond) => text.Tweens().TypeText(text, charactersPerSecond);

    /// <summary>Kills this node's own tweens (not those of its children).</summary>
    public static int KillTweens(this Node node, bool complete = false) => node.Tweens().KillTweensOf(node, complete);
}
