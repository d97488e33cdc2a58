using System.Globalization;
using Engine.Platform;

namespace Desktop.Platform;

/// <summary>The real platform services of the desktop game.</summary>
public static class DesktopServices
{
    public const string SettingsFileName = "settings.json";

    public static PlatformServices Create(DesktopApplication application, ILog log, IAudioOutput audio,
        ISpriteCatalog sprites, ITextMeasurer measurer, IKeyValueStore? settings = null)
    {
        var now = DateTime.UtcNow.Ticks;
        return new PlatformServices
        {
            Clock = new SystemClock(),
            Random = new SeededRandom(unchecked((int)now ^ (int)(now >> 32))),
            Log = log,
            Application = application,
            KeyValues = settings ?? new FileKeyValueStore(Path.Combine(application.DataDirectory, SettingsFileName), log),
            Audio = audio,
            Format = new StandardFormatter(CultureInfo.CurrentCulture),
            Sprites = sprites,
            TextMeasurer = measurer,
        };
    }
}
