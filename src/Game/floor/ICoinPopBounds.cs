using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>Where floating amounts may stand on screen, told by the interface. Canvas units, y down.</summary>
public interface ICoinPopBounds
{
    /// <summary>The visible play area less the rows along its top and bottom.</summary>
    Rect Area { get; }

    /// <summary>Adds the rectangles of the controls shown along the edges, which an amount must never cover.</summary>
    void CollectObstacles(List<Rect> into);
}
