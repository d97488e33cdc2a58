/*
 * Animates a single float, either a known property of an engine object or a value behind a getter
 * and setter. The Property tag picks the branch in Read and Write, which cast the tween's Target
 * or call the stored delegates. Constructors and Reuse overloads set the same state, the latter on
 * a pooled instance after Begin has reset it.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.Ui;

namespace Engine.Tweens;


/// <summary>A tween of one number: a rotation, an alpha, a fill, the camera's view size or any getter and setter.</summary>
public sealed class FloatTween : ValueTween<float>
{
    internal enum Property : byte
    {
        Rotation, GroupAlpha, ImageAlpha, TextAlpha, SpriteAlpha, WorldTextAlpha, Fill, ViewSize, Custom,
    }

    /// <summary>
    /// Must suit the runtime type of Target, since Read and Write cast without checking; Custom
    /// needs both delegates instead.
    /// </summary>
    private Property _property;
    private Func<float>? _get;
    private Action<float>? _set;

    internal FloatTween(TweenRunner runner, object target, Property property, float end, bool relative, float duration)
        : base(runner, target, end, relative, duration)
    {
        _property = property;
    }

    /// <summary>
    /// With no target, the check for a destroyed node never ends this tween; it runs on until it
    /// completes or is killed.
    /// </summary>
    internal FloatTween(TweenRunner runner, Func<float> get, Action<float> set, float end, float duration)
        : base(runner, null, end, false, duration)
    {
        _property = Property.Custom;
        _get = get;
        _set = set;
    }

    internal FloatTween Reuse(object target, Property property, float end, bool relative, float duration)
    {
        Begin(target, end, relative, duration);
        _property = property;
        _get = null;
        _set = null;
        return this;
    }

    internal FloatTween Reuse(Func<float> get, Action<float> set, float end, float duration)
    {
        Begin(null, end, false, duration);
        _property = Property.Custom;
        _get = get;
        _set = set;
        return this;
    }

    /// <summary>
    /// Delegates may capture whole object graphs, so dropping them keeps a pooled tween from
    /// holding those alive.
    /// </summary>
    internal override void Release()
    {
        base.Release();
        _get = null;
        _set = null;
    }

    private protected override float Read() => _property switch
    {
        Property.Rotation => ((Node)Target!).LocalRotation,
        Property.GroupAlpha => ((UiElement)Target!).Alpha,
        Property.ImageAlpha => ((Image)Target!).Color.Alpha,
        Property.TextAlpha => ((Text)Target!).Color.Alpha,
        Property.SpriteAlpha => ((SpriteNode)Target!).Tint.Alpha,
        Property.WorldTextAlpha => ((WorldText)Target!).Color.Alpha,
        Property.Fill => ((Image)Target!).FillAmount,
        Property.ViewSize => ((Camera2D)Target!).ViewSize,
        _ => _get!(),
    };

    /// <summary>
    /// The alpha cases take the current colour on each write and replace only its alpha, so colour
    /// changes made elsewhere during the tween are kept.
    /// </summary>
    private protected override void Write(float value)
    {
        switch (_property)
        {
            case Property.Rotation: ((Node)Target!).LocalRotation = value; break;
            case Property.GroupAlpha: ((UiElement)Target!).Alpha = value; break;
            case Property.ImageAlpha: { var i = (Image)Target!; i.Color = i.Color.WithAlpha(value); break; }
            case Property.TextAlpha: { var t = (Text)Target!; t.Color = t.Color.WithAlpha(value); break; }
            case Property.SpriteAlpha: { var s = (SpriteNode)Target!; s.Tint = s.Tint.WithAlpha(value); break; }
            case Property.WorldTextAlpha: { var w = (WorldText)Target!; w.Color = w.Color.WithAlpha(value); break; }
            case Property.Fill: ((Image)Target!).FillAmount = value; break;
            case Property.ViewSize: ((Camera2D)Target!).ViewSize = value; break;
            default: _set!(value); break;
        }
    }

    private protected override float Add(float a, float b) => a + b;
    /// <summary>
    /// Left unclamped so overshooting eases show: from 0 to 10 at t = 1.1 gives 11. Rotation is
    /// plain arithmetic too, so 350 to 10 runs down through 180 rather than wrapping.
    /// </summary>
    private protected override float Lerp(float a, float b, float t) => a + (b - a) * t;
}
