using System.Diagnostics;
using System.Text;

namespace Desktop.Tests.Platform;

/// <summary>What an attacker (or an accident) can leave where the game expects one of its files.</summary>
public enum Hostile { Fifo, DeviceLink, DanglingLink, LinkOutOfFolder, Directory, Oversize, NoPermission }

/// <summary>Plants a <see cref="Hostile"/> entry and tells afterwards whether anything outside the folder was touched.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal sealed class HostileEntry
{
    public const string OutsideText = "outside the data folder";

    private HostileEntry(string path, Hostile kind, string outside) => (Path, Kind, Outside) = (path, kind, outside);

    public string Path { get; }
    public Hostile Kind { get; }
    /// <summary>The file a link points to, outside the data folder (for the dangling link: where it points, which must stay absent).</summary>
    public string Outside { get; }

    /// <summary>The kinds this runner can make: pipes and links on Linux, a file it may not read only when not root.</summary>
    public static IEnumerable<Hostile> Makeable()
    {
        if (!OperatingSystem.IsLinux()) yield break;
        foreach (var kind in Enum.GetValues<Hostile>())
        {
            if (kind == Hostile.NoPermission && Environment.IsPrivilegedProcess) continue;
            if (kind == Hostile.Fifo && !File.Exists("/usr/bin/mkfifo") && !File.Exists("/bin/mkfifo")) continue;
            yield return kind;
        }
    }

    /// <param name="capBytes">The size past which the file's kind refuses it, for <see cref="Hostile.Oversize"/>.</param>
    public static HostileEntry Plant(Hostile kind, string path, string outsideFolder, long capBytes)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        Directory.CreateDirectory(outsideFolder);
        var outside = System.IO.Path.Combine(outsideFolder, "target-" + Guid.NewGuid().ToString("N")[..8]);
        switch (kind)
        {
            case Hostile.Fifo:
                using (var p = Process.Start(new ProcessStartInfo("mkfifo") { ArgumentList = { path }, UseShellExecute = false })!)
                {
                    p.WaitForExit();
                    if (p.ExitCode != 0) throw new InvalidOperationException("mkfifo failed");
                }
                break;
            case Hostile.DeviceLink:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Hostile.DanglingLink:
                File.CreateSymbolicLink(path, outside);
                break;
            case Hostile.LinkOutOfFolder:
                File.WriteAllText(outside, OutsideText);
                File.CreateSymbolicLink(path, outside);
                break;
            case Hostile.Directory:
                Directory.CreateDirectory(path);
                break;
            case Hostile.Oversize:
                // Sparse: costs no disk, but a reader that does not check the size would take it all into memory.
                using (var f = new FileStream(path, FileMode.CreateNew))
                {
                    f.Write(Encoding.ASCII.GetBytes("{}"));
                    f.SetLength(capBytes + 1);
                }
                break;
            case Hostile.NoPermission:
                File.WriteAllText(path, "{}");
                File.SetUnixFileMode(path, UnixFileMode.None);
                break;
        }
        return new HostileEntry(path, kind, outside);
    }

    /// <summary>Nothing outside the folder was written or made: a link's target is as it was, a dangling one still points at nothing.</summary>
    public void AssertOutsideUntouched()
    {
        if (Kind == Hostile.LinkOutOfFolder) Assert.Equal(OutsideText, File.ReadAllText(Outside));
        if (Kind == Hostile.DanglingLink) Assert.False(File.Exists(Outside), "written through a dangling link");
    }

    /// <summary>Lets the folder be removed after a permission case.</summary>
    public void Restore()
    {
        if (Kind == Hostile.NoPermission && File.Exists(Path)) File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }
}
