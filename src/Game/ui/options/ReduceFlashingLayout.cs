using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>The options panel's "reduce flashing" row, under the grid of entries; the frame grows by the row.</summary>
public static class ReduceFlashingLayout
{
    public const float RowHeight = 80f;
    public const float Gap = 20f;

    public static ReduceFlashingToggle Add(UiElement frame, float top)
    {
        frame.Size += new Vector2(0, RowHeight + Gap);
        var row = Well(frame, "ReduceFlashingRow", top, new Vector2(OptionUILayout.FrameSize.X - 80, RowHeight));
        var label = row.AddChild(new LocalizedText("Label", "Options/REDUCE_FLASHING") { FontSize = 28f, Bold = true, Wrap = false, Align = TextAlign.Left, Color = TextColor });
        label.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        label.Size = new Vector2(320, 50);
        label.LocalPosition = new Vector2(28, 0);
        var toggle = row.AddChild(new ReduceFlashingToggle());
        toggle.SetAnchor(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
        toggle.Size = new Vector2(108, 58);
        toggle.LocalPosition = new Vector2(-22, 0);
        var on = toggle.AddChild(new Image("On", "ui/toggle_on") { RaycastTarget = false });
        on.Stretch();
        toggle.Checkmark = on;
        return toggle;
    }
}
