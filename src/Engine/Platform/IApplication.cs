namespace Engine.Platform;

/// <summary>What the application itself offers: its version, quitting, links and reachability.</summary>
public interface IApplication
{
    string Version { get; }
    /// <summary>The private data directory; exists once asked for.</summary>
    string DataDirectory { get; }
    bool IsNetworkReachable { get; }
    void OpenLink(string url);
    /// <summary>Asks the host to end the run; the host sends the quit notice first.</summary>
    void Quit();
}

public sealed class HeadlessApplication : IApplication
{
    public HeadlessApplication(string dataDirectory, string version = "0.0.0")
    {
        DataDirectory = dataDirectory;
        Version = version;
        Directory.CreateDirectory(dataDirectory);
    }

    public string Version { get; set; }
    public string DataDirectory { get; }
    public bool IsNetworkReachable { get; set; } = true;
    public List<string> OpenedLinks { get; } = new();
    public int QuitRequests { get; private set; }

    public void OpenLink(string url) => OpenedLinks.Add(url);
    public void Quit() => QuitRequests++;
}
