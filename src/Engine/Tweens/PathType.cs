namespace Engine.Tweens;

public enum PathType : byte
{
    /// <summary>Straight legs between the waypoints.</summary>
    Linear,
    /// <summary>A smooth curve through every waypoint.</summary>
    CatmullRom,
}
