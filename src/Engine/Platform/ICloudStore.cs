namespace Engine.Platform;

/// <summary>
/// The platform's cloud key-value store. A missing key reads as "" or 0. The events come on the game's thread,
/// possibly from inside the call that caused them.
/// </summary>
public interface ICloudStore
{
    void Initialize();
    void Synchronize();
    bool IsInitialized { get; }
    string GetString(string key);
    void SetString(string key, string value);
    double GetDouble(string key);
    void SetDouble(string key, double value);
    void RemoveKey(string key);

    event Action<bool> Initialized;
    event Action<bool> Synchronized;
    /// <summary>Another device changed the store: the reason and the keys it changed.</summary>
    event Action<string, IReadOnlyList<string>> ChangedExternally;
}
