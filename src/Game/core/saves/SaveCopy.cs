namespace com.quintel.mewtap;

/// <summary>What start-up found in one of the two save files.</summary>
internal sealed class SaveCopy
{
    public enum State
    {
        Missing,
        /// <summary>A sound record, perhaps with repaired values.</summary>
        Sound,
        /// <summary>Text that holds no sound record; kept aside under <see cref="KeptAs"/>.</summary>
        Damaged,
        /// <summary>A folder, pipe or device in its place, or a file that could not be opened; left where it is.</summary>
        Unusable,
    }

    public SaveCopy(string path, State state)
    {
        Path = path;
        Is = state;
    }

    public string Path { get; }
    public string Name => System.IO.Path.GetFileName(Path);
    public State Is { get; }
    public GameData? Data { get; init; }
    public DateTime WriteTime { get; init; }
    public string? KeptAs { get; init; }

    /// <summary>False when the file's save count was damaged.</summary>
    public bool CountKnown { get; init; } = true;

    public long Count => Data?.saveCount ?? 0;
    public string CountText => CountKnown ? Count.ToString(System.Globalization.CultureInfo.InvariantCulture) : "count unknown";
}
