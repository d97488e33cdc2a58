using Engine.Core;
using Engine.Platform;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The player's size for the interface, 75 % to 150 % in steps of 5, kept in the settings store. Windows and bars
/// grow only as far as they still fit the window (side bars included), so the largest ones stop short of 150 %.
/// </summary>
public static class UiScaleSetting
{
    public const string KEY = "ui_scale";
    public const float STEP = 0.05f;

    public static float Get(IKeyValueStore store) => Snap(store.GetFloat(KEY, 1f));

    public static void Set(Runtime runtime, float scale)
    {
        var store = runtime.Platform.KeyValues;
        store.SetFloat(KEY, Snap(scale));
        store.Save();
        Apply(runtime);
    }

    public static void Apply(Runtime runtime) => runtime.Canvas.UiScale = Get(runtime.Platform.KeyValues);

    /// <summary>Inside the range and on a step.</summary>
    public static float Snap(float scale)
    {
        if (!float.IsFinite(scale)) return 1f;
        var clamped = Math.Clamp(scale, Canvas.MinUiScale, Canvas.MaxUiScale);
        return MathF.Round(MathF.Round(clamped / STEP) * STEP, 2);
    }

    /// <summary>A slider's 0..1 and back.</summary>
    public static float FromSlider(float v) => Snap(Canvas.MinUiScale + v * (Canvas.MaxUiScale - Canvas.MinUiScale));
    public static float ToSlider(float scale) => (scale - Canvas.MinUiScale) / (Canvas.MaxUiScale - Canvas.MinUiScale);
}
