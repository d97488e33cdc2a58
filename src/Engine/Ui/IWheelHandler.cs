namespace Engine.Ui;

/// <summary>A control that takes the wheel while the pointer is over it or its descendants.</summary>
public interface IWheelHandler
{
    /// <summary>Notches, positive up. Returns true when the wheel is used up here.</summary>
    bool OnWheel(float notches);
}
