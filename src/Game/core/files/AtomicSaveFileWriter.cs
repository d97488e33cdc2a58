using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>Writes through a temporary file renamed over the target (see <see cref="SafeFile"/>).</summary>
public sealed class AtomicSaveFileWriter : ISaveFileWriter
{
    public static readonly AtomicSaveFileWriter Instance = new();

    public void WriteAllText(string path, string text) => SafeFile.WriteText(path, text);
}
