using Engine.Input;

namespace com.quintel.mewtap;

/// <summary>Which pointer movement drives the camera: a drag in progress, unless it started over the interface while that is filtered.</summary>
public sealed class TouchFilter
{
    /// <summary>Drags (and the wheel) that start over the interface are ignored.</summary>
    public bool IgnoreStartedOverGui;

    /// <summary>This step's vertical drag in world units (y up) that passes the filter; 0 when none does.</summary>
    /// <param name="overGuiToo">Ignore drags that started over the interface this step even when the flag is clear.</param>
    public float DragDeltaY(InputSystem input, bool overGuiToo = false)
    {
        if (!input.IsDragging) return 0f;
        if ((IgnoreStartedOverGui || overGuiToo) && input.DragStartedOverUi) return 0f;
        return input.DragDeltaWorld.Y;
    }

    /// <summary>Wheel notches this step (positive up) that pass the filter.</summary>
    public float Wheel(InputSystem input, bool overGuiToo = false)
    {
        if (input.Wheel == 0f) return 0f;
        if ((IgnoreStartedOverGui || overGuiToo) && input.PointerOverUi) return 0f;
        return input.Wheel;
    }
}
