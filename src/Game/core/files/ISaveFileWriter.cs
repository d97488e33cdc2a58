namespace com.quintel.mewtap;

/// <summary>How the save files reach the disk; a test puts its own in the runtime's singletons to make writes fail.</summary>
public interface ISaveFileWriter
{
    /// <summary>Replaces the file's whole content at once, or throws and leaves the old content and no temporary file.</summary>
    void WriteAllText(string path, string text);
}
