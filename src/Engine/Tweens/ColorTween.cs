/*
 * Animates the colour of one of four kinds of target, chosen by a Property tag fixed at
 * construction. The tag decides which cast Read and Write make, so it must match the target's real
 * type or the cast throws. Add and Lerp supply the colour arithmetic for the generic base.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.Ui;

namespace Engine.Tweens;


/// <summary>A colour run of an image, a text, a sprite's tint or a world text.</summary>
public sealed class ColorTween : ValueTween<Color>
{
    internal enum Property : byte { Image, Text, Sprite, WorldText }

    private readonly Property _property;

    internal ColorTween(TweenRunner runner, object target, Property property, Color end, float duration)
        : base(runner, target, end, false, duration)
    {
        _property = property;
    }

    private protected override Color Read() => _property switch
    {
        Property.Image => ((Image)Target!).Color,
        Property.Text => ((Text)Target!).Color,
        Property.Sprite => ((SpriteNode)Target!).Tint,
        _ => ((WorldText)Target!).Color,
    };

    private protected override void Write(Color value)
    {
        switch (_property)
        {
            case Property.Image: ((Image)Target!).Color = value; break;
            case Property.Text: ((Text)Target!).Color = value; break;
            case Property.Sprite: ((SpriteNode)Target!).Tint = value; break;
            default: ((WorldText)Target!).Color = value; break;
        }
    }

    /// <summary>
    /// Each channel stops at 255 because a bare byte cast would wrap: 200 + 100 gives 255 here, not
    /// 44.
    /// </summary>
    private protected override Color Add(Color a, Color b) => new(
        (byte)Math.Min(255, a.R + b.R), (byte)Math.Min(255, a.G + b.G), (byte)Math.Min(255, a.B + b.B), (byte)Math.Min(255, a.A + b.A));

    private protected override Color Lerp(Color a, Color b, float t) => Color.Lerp(a, b, t);
}
