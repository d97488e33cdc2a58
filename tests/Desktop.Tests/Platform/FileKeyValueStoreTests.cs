using Desktop.Platform;
using Engine.Platform;

namespace Desktop.Tests.Platform;

public sealed class FileKeyValueStoreTests
{
    [Fact]
    public void Saved_values_come_back_in_a_new_store()
    {
        using var dir = new TempDirectory();
        var path = dir.File("settings.json");
        var store = new FileKeyValueStore(path, new MemoryLog());
        store.SetInt("speed", 3);
        store.SetFloat("ratio", 1.25f);
        store.SetString("name", "냥 \"cat\"");
        store.Save();

        var again = new FileKeyValueStore(path, new MemoryLog());
        Assert.Equal(3, again.GetInt("speed"));
        Assert.Equal(1.25f, again.GetFloat("ratio"));
        Assert.Equal("냥 \"cat\"", again.GetString("name"));
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void An_unreadable_file_is_moved_aside_not_overwritten()
    {
        using var dir = new TempDirectory();
        var path = dir.File("settings.json");
        File.WriteAllText(path, "{ not json");
        var log = new MemoryLog();
        var store = new FileKeyValueStore(path, log);
        Assert.False(store.HasKey("anything"));
        Assert.Single(log.Errors);
        var aside = Directory.GetFiles(dir.Path, "settings.json.*.bad");
        Assert.Single(aside);
        Assert.Equal("{ not json", File.ReadAllText(aside[0]));
        store.SetInt("a", 1);
        store.Save();
        Assert.Equal(1, new FileKeyValueStore(path, log).GetInt("a"));
    }
}
