using System.Text.Json;
using Engine.Core;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// Game-wide settings from "data/config.json", one per run: a scene restart keeps it, so test mode
/// switched on by a code lasts for the rest of the run.
/// </summary>
public sealed class Config
{
    public const string FILE = "data/config.json";

    /// <summary>Grants advert rewards without an advert and shows the developer tools; off at start.</summary>
    public bool IS_TEST_MODE;

    /// <summary>The store identifier of the application.</summary>
    public string ID { get; private init; } = "";
    /// <summary>The advertising service's game identifier.</summary>
    public string AD_GAME_ID { get; private init; } = "";
    /// <summary>The links: a web address, one of the game's own documents ("README.md#balance"), or empty for none.</summary>
    public string RATE_URL { get; private init; } = "";
    public string URL_YOUTUBE { get; private init; } = "";
    public string URL_BLOG { get; private init; } = "";
    public string MORE_GAMES { get; private init; } = "";
    /// <summary>The developer code of the coupon window; its suffixes ("mrv1" and so on) make the other developer codes.</summary>
    public string DEV_CODE { get; private init; } = "";

    /// <summary>The settings of the current run, read on first use.</summary>
    public static Config instance => File.Install(Runtime.Current);

    public static readonly AuthoredFile<Config> File = new(FILE, (json, _) => Parse(json));

    public static Config Load(IAssetSource assets) => File.Load(assets);

    /// <summary>
    /// Every setting must be present and a text, non-empty but for the links (an empty link has nowhere to go and
    /// its entry is hidden); the message names the file and the field.
    /// </summary>
    public static Config Parse(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text);
            JsonRecord.Unicode(doc, FILE);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"{FILE}: not a JSON object");
            return new Config
            {
                ID = Setting(root, nameof(ID)),
                AD_GAME_ID = Setting(root, nameof(AD_GAME_ID)),
                RATE_URL = Setting(root, nameof(RATE_URL), mayBeEmpty: true),
                URL_YOUTUBE = Setting(root, nameof(URL_YOUTUBE), mayBeEmpty: true),
                URL_BLOG = Setting(root, nameof(URL_BLOG), mayBeEmpty: true),
                MORE_GAMES = Setting(root, nameof(MORE_GAMES), mayBeEmpty: true),
                DEV_CODE = Setting(root, nameof(DEV_CODE)),
            };
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{FILE}: {e.Message}", e);
        }
    }

    private static string Setting(JsonElement root, string key, bool mayBeEmpty = false)
    {
        if (!root.TryGetProperty(key, out var v) || v.ValueKind != JsonValueKind.String || (!mayBeEmpty && string.IsNullOrWhiteSpace(v.GetString())))
            throw new InvalidDataException($"{FILE}: setting '{key}' is missing or not a text");
        return v.GetString()!;
    }
}
