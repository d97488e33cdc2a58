namespace Engine.Platform;

/// <summary>What the application itself offers: its version, quitting, links and reachability.</summary>
public interface IApplication
{
    string Version { get; }
    /// <summary>The private data directory; exists once asked for.</summary>
    string DataDirectory { get; }
    bool IsNetworkReachable { get; }
    /// <summary>Opens a link outside the game; false when nothing could open it.</summary>
    bool OpenLink(string url);
    /// <summary>Where a player can open <paramref name="url"/> by hand (a document's file on disk).</summary>
    string AddressToOpenByHand(string url) => url;
    /// <summary>Asks the host to end the run; the host sends the quit notice first.</summary>
    void Quit();
    /// <summary>Puts text on the system clipboard; false when there is none to put it on.</summary>
    bool SetClipboardText(string text);
    /// <summary>The system clipboard's text; empty when it holds none.</summary>
    string GetClipboardText();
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

    /// <summary>Whether links open; a machine without a browser says no.</summary>
    public bool LinksOpen { get; set; } = true;

    public bool OpenLink(string url)
    {
        OpenedLinks.Add(url);
        return LinksOpen;
    }
    public void Quit() => QuitRequests++;

    /// <summary>A clipboard of its own, for tests.</summary>
    public string Clipboard { get; set; } = "";
    public bool SetClipboardText(string text) { Clipboard = text; return true; }
    public string GetClipboardText() => Clipboard;
}
