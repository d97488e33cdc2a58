using System.Numerics;

namespace Engine.Ui;

/// <summary>A control that follows a drag begun on it or on one of its descendants (a scroll view).</summary>
public interface IDragHandler
{
    void OnBeginDrag();
    /// <summary>Pointer movement in canvas units.</summary>
    void OnDrag(Vector2 delta);
    void OnEndDrag();
}
