/*
 * Turns the exception from a failed save write into a reason, a text key and the arguments for
 * that text. SaveManager calls Of when a write has failed and keeps the result per file until a
 * later success clears it. It also compares Reason with the previous failure's, so a repeat is
 * logged only as information.
 */
namespace com.quintel.mewtap;

/// <summary>A write of a save file that failed: where, and why in the player's words.</summary>
public sealed class SaveFailure
{
    public const string KEY_DISK_FULL = "InScript/SAVE_FAILED_DISK_FULL";
    public const string KEY_READ_ONLY = "InScript/SAVE_FAILED_READ_ONLY";
    public const string KEY_NOT_A_FILE = "InScript/SAVE_FAILED_NOT_A_FILE";
    public const string KEY_UNREADABLE = "InScript/SAVE_FAILED_UNREADABLE";
    public const string KEY_OTHER = "InScript/SAVE_FAILED_OTHER";

    // errno values (Linux; the exception's HResult there) and Windows HRESULTs.
    private const int ENOSPC = 28, EDQUOT = 122, EROFS = 30, EACCES = 13, EPERM = 1, EISDIR = 21, ENOTDIR = 20;
    /// <summary>
    /// The low 16 bits hold the Win32 error code, so 0x80070070 carries 0x70 = 112. The literals
    /// exceed int.MaxValue, hence unchecked to match the int HResult.
    /// </summary>
    private const int WinDiskFull = unchecked((int)0x80070070), WinHandleDiskFull = unchecked((int)0x80070027);
    private const int WinWriteProtect = unchecked((int)0x80070013), WinAccessDenied = unchecked((int)0x80070005);

    public SaveFailure(SaveFailureReason reason, string folder, string fileName, string detail)
    {
        Reason = reason;
        Folder = folder;
        FileName = fileName;
        Detail = detail;
    }

    public SaveFailureReason Reason { get; }
    public string Folder { get; }
    public string FileName { get; }
    /// <summary>The system's own words, for the log.</summary>
    public string Detail { get; }

    /// <summary>The text key of the notice; its {0} is <see cref="Folder"/>, {1} <see cref="FileName"/> or, for other failures, <see cref="Detail"/>.</summary>
    public string Key => Reason switch
    {
        SaveFailureReason.DiskFull => KEY_DISK_FULL,
        SaveFailureReason.ReadOnly => KEY_READ_ONLY,
        SaveFailureReason.NotAFile => KEY_NOT_A_FILE,
        SaveFailureReason.Unreadable => KEY_UNREADABLE,
        _ => KEY_OTHER,
    };

    /// <summary>
    /// Goes with Key: a new reason left to Key's default arm would still pass the file name here.
    /// </summary>
    public object[] Args => [Folder, Reason == SaveFailureReason.Other ? Detail : FileName];

    public static SaveFailure Of(Exception e, string path)
    {
        // Made absolute first, so a bare "data.json" still yields a folder.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? "";
        return new SaveFailure(ReasonOf(e, path), folder, Path.GetFileName(path), e.Message);
    }

    /// <summary>
    /// Order matters: a folder at the path can raise UnauthorizedAccessException, which would read
    /// as ReadOnly if tested before Directory.Exists.
    /// </summary>
    private static SaveFailureReason ReasonOf(Exception e, string path)
    {
        if (e is SaveRefusedException refused) return refused.Reason;
        if (Directory.Exists(path)) return SaveFailureReason.NotAFile;
        if (e is UnauthorizedAccessException) return SaveFailureReason.ReadOnly;
        // Both systems' codes fit one switch, as these HRESULTs are negative ints and the errno
        // values positive.
        return e.HResult switch
        {
            ENOSPC or EDQUOT or WinDiskFull or WinHandleDiskFull => SaveFailureReason.DiskFull,
            EROFS or EACCES or EPERM or WinWriteProtect or WinAccessDenied => SaveFailureReason.ReadOnly,
            EISDIR or ENOTDIR => SaveFailureReason.NotAFile,
            _ => SaveFailureReason.Other,
        };
    }

    public override string ToString() => $"{FileName}: {Reason} ({Detail})";
}
