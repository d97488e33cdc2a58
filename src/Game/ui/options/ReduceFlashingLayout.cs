using System.Numerics;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>The options panel's "reduce flashing" row, under the grid of entries; the frame grows by the row.</summary>
public static class ReduceFlashingLayout
{
    public const float RowHeight = 80f;
    public const float Gap = 20f;

    public static SettingSwitch Add(UiElement frame, float top)
    {
        frame.Size += new Vector2(0, RowHeight + Gap);
        var row = Well(frame, "ReduceFlashingRow", top, new Vector2(OptionUILayout.FrameSize.X - 80, RowHeight));
        RowLabel(row, "Options/REDUCE_FLASHING", 28f, new Vector2(320, 50), 28);
        return Switch(row, new SettingSwitch("ReduceFlashingToggle", ReduceFlashing.Setting), new Vector2(108, 58), 22);
    }
}
