using BenchmarkDotNet.Attributes;
using com.quintel.mewtap;

namespace Bench;

/// <summary>The save document of a large record: writing its text, reading it back, and one whole save to disk.</summary>
[MemoryDiagnoser]
public class SaveBench
{
    private string _directory = null!;
    private SaveManager _saves = null!;
    private string _text = null!;

    [GlobalSetup]
    public void Setup()
    {
        _directory = Path.Combine(Path.GetTempPath(), "mewtap-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_directory);
        var log = new QuietLog();
        _saves = new SaveManager(new RecordHolder(LargeRecord.Make()), _directory, log, new Engine.Platform.ManualClock(new DateTime(2026, 5, 10, 12, 0, 0, DateTimeKind.Local)));
        _text = _saves.GetSaveDataString();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        try { Directory.Delete(_directory, recursive: true); }
        catch (IOException) { }
    }

    [Benchmark]
    public string Write() => _saves.GetSaveDataString();

    [Benchmark]
    public GameData Read() => GameDataJson.Read(_text);

    /// <summary>Text, temporary file, flush to disk, rename over the save and the folder flush.</summary>
    [Benchmark]
    public void SaveToDisk() => _saves.Save();
}
