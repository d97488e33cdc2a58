/*
 * Keeps settings as text in one in-memory dictionary. The number setters write invariant-culture
 * text and the getters parse it back, so the machine's culture changes nothing. Save does nothing
 * here; a subclass can override it and reach the entries through Values.
 */
namespace Engine.Platform;

/// <summary>The engine's small key-value store (developer settings only).</summary>
public interface IKeyValueStore
{
    bool HasKey(string key);
    string GetString(string key, string fallback = "");
    void SetString(string key, string value);
    int GetInt(string key, int fallback = 0);
    void SetInt(string key, int value);
    float GetFloat(string key, float fallback = 0);
    void SetFloat(string key, float value);
    void DeleteKey(string key);
    void Save();
}

public class MemoryKeyValueStore : IKeyValueStore
{
    /// <summary>
    /// Entries exposes this same dictionary, so a view taken earlier shows later changes.
    /// </summary>
    protected readonly Dictionary<string, string> Values = new();

    /// <summary>Every key and its text, as the store holds them now.</summary>
    public IReadOnlyDictionary<string, string> Entries => Values;

    public bool HasKey(string key) => Values.ContainsKey(key);
    public string GetString(string key, string fallback = "") => Values.TryGetValue(key, out var v) ? v : fallback;
    public void SetString(string key, string value) => Values[key] = value;

    /// <summary>
    /// Text that does not parse as an int gives the fallback just as a missing key does: a stored
    /// "1.5" or "3000000000" throws nothing.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        Values.TryGetValue(key, out var v) && int.TryParse(v, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var i) ? i : fallback;

    public void SetInt(string key, int value) => Values[key] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public float GetFloat(string key, float fallback = 0) =>
        Values.TryGetValue(key, out var v) && float.TryParse(v, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var f) ? f : fallback;

    /// <summary>
    /// "R" writes enough digits for GetFloat to parse back the same value.
    /// </summary>
    public void SetFloat(string key, float value) => Values[key] = value.ToString("R", System.Globalization.CultureInfo.InvariantCulture);

    public void DeleteKey(string key) => Values.Remove(key);
    public virtual void Save() { }
}
