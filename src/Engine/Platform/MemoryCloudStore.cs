namespace Engine.Platform;

/// <summary>A cloud store in memory for a headless run; a test can make it fail or play the other device.</summary>
public sealed class MemoryCloudStore : ICloudStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    /// <summary>When false, initialising reports a failure.</summary>
    public bool CanInitialize { get; set; } = true;
    /// <summary>When false, Initialize only counts the request; a test answers with <see cref="CompleteInitialize"/>.</summary>
    public bool AnswersAtOnce { get; set; } = true;
    public int InitializeRequests { get; private set; }
    public int SynchronizeRequests { get; private set; }

    public bool IsInitialized { get; private set; }
    public event Action<bool>? Initialized;
    public event Action<bool>? Synchronized;
    public event Action<string, IReadOnlyList<string>>? ChangedExternally;

    public void Initialize()
    {
        InitializeRequests++;
        if (AnswersAtOnce) CompleteInitialize();
    }

    public void CompleteInitialize()
    {
        IsInitialized = CanInitialize;
        Initialized?.Invoke(IsInitialized);
    }

    public void Synchronize()
    {
        SynchronizeRequests++;
        Synchronized?.Invoke(IsInitialized);
    }

    // As a real store: nothing reads before it is initialised. A test may fill it before, as another device would.
    public string GetString(string key) => IsInitialized && _values.TryGetValue(key, out var v) && v is string s ? s : "";
    public void SetString(string key, string value) => _values[key] = value;
    public double GetDouble(string key) => IsInitialized && _values.TryGetValue(key, out var v) && v is double d ? d : 0;
    public void SetDouble(string key, double value) => _values[key] = value;
    public void RemoveKey(string key) => _values.Remove(key);
    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>A copy of every key and its value (a string or a double), whether or not the store is initialised.</summary>
    public Dictionary<string, object> Snapshot() => new(_values, StringComparer.Ordinal);

    /// <summary>The other device writes: the values change and the outside-change event follows.</summary>
    public void ChangeFromOutside(string reason, IReadOnlyDictionary<string, object> values)
    {
        foreach (var (k, v) in values) _values[k] = v;
        ChangedExternally?.Invoke(reason, values.Keys.ToList());
    }
}
