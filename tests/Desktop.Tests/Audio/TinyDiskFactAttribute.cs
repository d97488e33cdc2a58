namespace Desktop.Tests.Audio;

/// <summary>A test on a real nearly full disk: skipped where no tmpfs can be mounted.</summary>
public sealed class TinyDiskFactAttribute : FactAttribute
{
    public TinyDiskFactAttribute()
    {
        if (TinyDisk.Unavailable is { } reason) Skip = reason;
    }
}
