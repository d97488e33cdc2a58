namespace com.quintel.mewtap;

/// <summary>Why a save could not be written, as the player is told it.</summary>
public enum SaveFailureReason
{
    DiskFull,
    /// <summary>The folder or the file may not be written (a read-only disk, or no permission).</summary>
    ReadOnly,
    /// <summary>A folder, a pipe or a device stands where the save file goes.</summary>
    NotAFile,
    /// <summary>The file there could not be read at start, so it is not overwritten.</summary>
    Unreadable,
    Other,
}
