namespace com.quintel.mewtap;

/// <summary>
/// Whether the acorn character can be met: the street stall's seats were upgraded at least once. The street
/// manager registers itself as this; until one does, the acorn event never starts.
/// </summary>
public interface IDonguriMeeting
{
    bool CanMeetDonguri();
}
