namespace com.quintel.mewtap;

/// <summary>Whether the cloud copy may be written: only at <see cref="Normal"/> and <see cref="NoSaveData"/>.</summary>
public enum SyncState
{
    Normal = 0,
    NotInitialized = 1,
    NoSaveData = 2,
    LvLow = 3,
}
