namespace com.quintel.mewtap;

/// <summary>Writes through a temporary file renamed over the target (see <see cref="AtomicFile"/>).</summary>
public sealed class AtomicSaveFileWriter : ISaveFileWriter
{
    public static readonly AtomicSaveFileWriter Instance = new();

    public void WriteAllText(string path, string text) => AtomicFile.WriteAllText(path, text);
}
