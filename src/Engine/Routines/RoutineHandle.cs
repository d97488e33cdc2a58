namespace Engine.Routines;

/// <summary>Names one run of a routine; a stale handle never touches a newer routine in the same slot.</summary>
public readonly record struct RoutineHandle(int Slot, int Generation)
{
    public static readonly RoutineHandle None = new(-1, 0);
    public bool IsNone => Slot < 0;
}
