using System.Numerics;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The stacks of buttons along the two side edges, below what the status bar hangs under itself. Each stack
/// grows and shrinks with the UI size as one piece from its top corner at the edge, so its buttons keep
/// their gaps at every size instead of growing into each other. Canvas units, y down; slot centres are
/// measured from the stack's top at 100 %.
/// </summary>
public static class SideColumns
{
    /// <summary>The width of the side edge groups the stacks stand in.</summary>
    public const float EdgeWidth = 150f;

    // Under the booster strip at its largest (the status bar at 150 %: 250 x 1.5 = 375).
    public const float LeftTop = 383f;
    // Under the status bar's own column wherever the two share the right edge (up to about 528 down).
    public const float RightTop = 540f;

    // Left: the advert booster, the visit card, the piggy bank (120 high, a badge 12 over the top).
    public const float BoosterAdY = 72f;
    public const float VisitStampY = 213f;
    public const float PiggybankY = 353f;

    // Right: the story and the street's checklist (84 high with a label under), then the fever offer.
    public const float RoundButtonX = 66f;
    public const float ScenarioY = 45f;
    public const float ChecklistY = 146f;
    public const float FeverY = 278f;

    /// <summary>The stack's height at 100 %, its last slot's lowest edge included.</summary>
    public const float Height = 360f;

    public static UiElement Left(UiElement leftUI) => Stack(leftUI, "LeftColumn", 0f, LeftTop);

    public static UiElement Right(UiElement rightUI) => Stack(rightUI, "RightColumn", 1f, RightTop);

    private static UiElement Stack(UiElement edge, string name, float side, float top)
    {
        var stack = edge.AddChild(new UiElement(name));
        // Pivot on the top corner at the screen's edge: that is where it grows from.
        stack.SetAnchor(new Vector2(side, 0f), new Vector2(side, 0f));
        stack.Size = new Vector2(EdgeWidth, Height);
        stack.LocalPosition = new Vector2(0, top);
        return stack;
    }
}
