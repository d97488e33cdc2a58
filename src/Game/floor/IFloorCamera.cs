namespace com.quintel.mewtap;

/// <summary>What the floor asks of the camera (the new-seat effect). The camera manager registers itself as this.</summary>
public interface IFloorCamera
{
    void DisableTouch();
    void EnableTouch();
    /// <summary>Tweens the camera's world y to <paramref name="pos"/> over <paramref name="duration"/> seconds.</summary>
    void Move(float pos, float duration);
    /// <summary>Tweens the camera to the floor's own framing over <paramref name="duration"/> seconds; the floor becomes current.</summary>
    void ShowFloor(int stageIdx, float duration);
}
