using System.Globalization;
using Engine.Core;
using Engine.Events;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// Looks texts up by key in the chosen language's table. A plain object kept in the runtime's single
/// instances, so it lives through scene restarts and each parallel game has its own; reach it through
/// <see cref="instance"/>. A key the chosen table lacks falls back to English, then to the key itself.
/// </summary>
public sealed class Localization
{
    /// <summary>Where the choice is kept: the engine's key-value store, outside the player record, so a save reset keeps it.</summary>
    public const string LanguageKey = "language";
    public const string FallbackLanguage = "en";
    public const string TableFolder = "i18n/";

    public static readonly IReadOnlyList<LanguageInfo> Languages = new[]
    {
        new LanguageInfo("en", "English"),
        new LanguageInfo("ko", "한국어"),
    };

    private readonly IAssetSource _assets;
    private readonly IKeyValueStore _store;
    private readonly ILog _log;
    private readonly EventBus? _events;
    private readonly IFormatter? _format;
    private readonly Dictionary<string, Dictionary<string, string>> _tables = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private Dictionary<string, string> _current;
    private readonly Dictionary<string, string> _fallback;

    /// <param name="systemLanguage">The machine's UI language (two-letter code), used until the player chooses.</param>
    public Localization(IAssetSource assets, IKeyValueStore store, ILog log, EventBus? events, string systemLanguage,
        IFormatter? format = null)
    {
        _format = format;
        _assets = assets;
        _store = store;
        _log = log;
        _events = events;
        _fallback = Table(FallbackLanguage);
        var stored = store.GetString(LanguageKey);
        Language = IsKnown(stored) ? stored : systemLanguage == "ko" ? "ko" : FallbackLanguage;
        _current = Table(Language);
        _format?.UseLanguage(Language);
    }

    public static Localization instance => Runtime.Current.Singletons.Get<Localization>();

    /// <summary>The runtime's localization, made and kept on first call; later calls (after a restart) return the same one.</summary>
    public static Localization Install(Runtime runtime, string? systemLanguage = null)
    {
        var kept = runtime.Singletons.TryGet<Localization>();
        if (kept != null) return kept;
        var p = runtime.Platform;
        var made = new Localization(p.Assets, p.KeyValues, p.Log, runtime.Events,
            systemLanguage ?? CultureInfo.CurrentUICulture.TwoLetterISOLanguageName, p.Format);
        runtime.Singletons.Set(made);
        return made;
    }

    /// <summary>The chosen language's code.</summary>
    public string Language { get; private set; }

    public LanguageInfo CurrentLanguage => Languages.First(l => l.Code == Language);

    public static bool IsKnown(string code) => Languages.Any(l => l.Code == code);

    /// <summary>Whether the chosen table or the English one has the key.</summary>
    public bool Has(string key) => _current.ContainsKey(key) || _fallback.ContainsKey(key);

    public string Get(string key)
    {
        if (_current.TryGetValue(key, out var text)) return text;
        ReportMissing(key);
        return _fallback.TryGetValue(key, out text) ? text : key;
    }

    /// <summary>The text used as a format with {0}-style placeholders; numbers are written the same way on every machine.</summary>
    public string Format(string key, params object?[] args)
    {
        var text = Get(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            // A table with a broken placeholder should not take the window showing it down.
            _log.Error($"Text '{key}' in {Language} is not a valid format for {args.Length} value(s).");
            return text;
        }
    }

    /// <summary>Switches the language, keeps the choice and tells everyone showing text.</summary>
    public void SetLanguage(string code)
    {
        if (!IsKnown(code))
        {
            _log.Error($"No language '{code}'.");
            return;
        }
        _store.SetString(LanguageKey, code);
        _store.Save();
        if (code == Language) return;
        var previous = Language;
        Language = code;
        _current = Table(code);
        _format?.UseLanguage(code);
        _events?.Publish(new LanguageChanged(code, previous));
    }

    private void ReportMissing(string key)
    {
        if (_reportedMissing.Add(Language + "|" + key)) _log.Info($"Missing text '{key}' in {Language}.");
    }

    private Dictionary<string, string> Table(string code)
    {
        if (_tables.TryGetValue(code, out var table)) return table;
        var path = TableFolder + code + ".json";
        try
        {
            table = TextTable.Parse(_assets.ReadText(path), path);
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            // Texts are not worth stopping the game for: every lookup falls back, and the error says why.
            _log.Error($"Text table {path} could not be read: {e.Message}");
            table = new Dictionary<string, string>(StringComparer.Ordinal);
        }
        _tables[code] = table;
        return table;
    }
}
