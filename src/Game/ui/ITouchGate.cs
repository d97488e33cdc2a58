namespace com.quintel.mewtap;

/// <summary>The camera's filter for drags that start over the interface, as the panels see it.</summary>
public interface ITouchGate
{
    /// <summary>Drags that start over the interface no longer move the camera.</summary>
    void DisableTouch_OnGui();
    /// <summary>Lifts that again.</summary>
    void EnableTouch_OnGui();
}
