using System.Globalization;
using Desktop.Services;
using Engine.Platform;

namespace Desktop.Platform;

/// <summary>The real platform services of the desktop game.</summary>
public static class DesktopServices
{
    public const string SettingsFileName = "settings.json";
    /// <summary>The setting naming the cloud store's folder; by default "(data folder)-cloud" beside the data folder.</summary>
    public const string CloudFolderSetting = "cloudFolder";

    public static PlatformServices Create(DesktopApplication application, ILog log, IAudioOutput audio,
        ISpriteCatalog sprites, ITextMeasurer measurer, IAdvertService? adverts = null)
    {
        var now = DateTime.UtcNow.Ticks;
        var settings = new FileKeyValueStore(Path.Combine(application.DataDirectory, SettingsFileName), log);
        var cloudFolder = CloudFolder(application.DataDirectory, settings.GetString(CloudFolderSetting));
        log.Info($"Cloud store in {cloudFolder}");
        return new PlatformServices
        {
            Clock = new SystemClock(),
            Random = new SeededRandom(unchecked((int)now ^ (int)(now >> 32))),
            Log = log,
            Application = application,
            KeyValues = settings,
            GameServices = new LocalGameServices(application.DataDirectory, log),
            Cloud = new FolderCloudStore(cloudFolder, log),
            Audio = audio,
            Format = new StandardFormatter(CultureInfo.CurrentCulture),
            Sprites = sprites,
            TextMeasurer = measurer,
            Adverts = adverts ?? new HeadlessAdvertService(),
        };
    }

    /// <summary>
    /// The setting's folder when there is one ("~/" is the home folder, a relative path is from the data folder);
    /// otherwise the data folder's sibling with "-cloud" after its name, ~/.local/share/MewTap-cloud on Linux.
    /// </summary>
    public static string CloudFolder(string dataDirectory, string setting)
    {
        var data = Path.GetFullPath(dataDirectory).TrimEnd(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
        if (string.IsNullOrWhiteSpace(setting))
            return Path.Combine(Path.GetDirectoryName(data) ?? data, Path.GetFileName(data) + "-cloud");
        var folder = setting.Trim();
        if (folder == "~" || folder.StartsWith("~/", StringComparison.Ordinal))
            folder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), folder.Length > 2 ? folder[2..] : "");
        return Path.GetFullPath(folder, data);
    }
}
