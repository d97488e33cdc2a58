using Engine.Core;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>How the big-number text writes amounts of a million and more; smaller ones are grouped digits in every style.</summary>
public enum NumberStyle
{
    /// <summary>The two highest groups and a unit: "12,345T".</summary>
    Suffixes = 0,
    /// <summary>Three digits and a power of ten: "1.23e16".</summary>
    Scientific = 1,
    /// <summary>Three digits and a power of ten in steps of three: "12.3e15".</summary>
    Engineering = 2,
}

/// <summary>Published after the player picks another number style, so shown amounts can write themselves again.</summary>
public readonly record struct NumberStyleChanged(NumberStyle Style);

/// <summary>
/// The player's number style, kept in the settings store beside the interface size. One per runtime in its single
/// instances, so parallel games each write their own; the big-number text reads it from there.
/// </summary>
public sealed class NumberStyleSetting
{
    public const string KEY = "number_style";

    public NumberStyle Style { get; private set; }

    private NumberStyleSetting(NumberStyle style) => Style = style;

    public static readonly EnumSetting<NumberStyle> Setting = new(KEY, NumberStyle.Suffixes,
        [NumberStyle.Suffixes, NumberStyle.Scientific, NumberStyle.Engineering],
        style => "Options/NUMBER_STYLE_" + style.ToString().ToUpperInvariant(),
        (runtime, style) =>
        {
            // Kept before telling: the views that hear it read the style from here.
            Install(runtime).Style = style;
            runtime.Events.Publish(new NumberStyleChanged(style));
        },
        runtime => Install(runtime).Style);

    /// <summary>The style of the game on this thread; the suffixes where there is none.</summary>
    public static NumberStyle Current =>
        Runtime.CurrentOrNull?.Singletons.TryGet<NumberStyleSetting>()?.Style ?? NumberStyle.Suffixes;

    /// <summary>The runtime's setting, read from the store on first call and kept through scene restarts.</summary>
    public static NumberStyleSetting Install(Runtime runtime)
    {
        var kept = runtime.Singletons.TryGet<NumberStyleSetting>();
        if (kept != null) return kept;
        var made = new NumberStyleSetting(Setting.Get(runtime.Platform.KeyValues));
        runtime.Singletons.Set(made);
        return made;
    }

    /// <summary>Keeps the choice and tells every view that shows an amount.</summary>
    public static void Set(Runtime runtime, NumberStyle style) => Setting.Set(runtime, style);
}
