namespace Engine.Platform;

/// <summary>A read or write refused because a folder, a pipe, a device or a link stands where a file goes.</summary>
public sealed class NotAFileException(string path, FileKind kind)
    : IOException($"{Path.GetFileName(path)} is {FileProbe.Describe(kind)}, not a file.")
{
    public string FilePath { get; } = path;
    public FileKind Kind { get; } = kind;
}

/// <summary>A read refused because the file is past the size its kind ever needs.</summary>
public sealed class FileTooLargeException(string path, long length, long limit)
    : IOException($"{Path.GetFileName(path)} is {length} bytes, past the {limit} bytes such a file may hold.")
{
    public long Length { get; } = length;
    public long Limit { get; } = limit;
}
