/*
 * Gives a test a uniquely named folder under the system's temporary path, created on construction
 * and deleted with its contents on disposal.
 */
namespace Desktop.Tests.Platform;

internal sealed class TempDirectory : IDisposable
{
    public TempDirectory() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "mewtap-test-" + Guid.NewGuid().ToString("N"));

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        // An IOException during deletion is swallowed, so a folder that can't be removed doesn't
        // fail the test.
        try { Directory.Delete(Path, true); }
        catch (IOException) { }
    }
}
