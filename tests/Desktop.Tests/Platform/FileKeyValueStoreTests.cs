/*
 * Covers the settings store kept in a JSON file: values survive a save, unreadable files are set
 * aside, and unknown keys are preserved. Changes are saved with Save and then read through a
 * second store on the same path, so the checks see what reached the disk and not what the first
 * store holds in memory.
 */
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
        // No .tmp file may remain beside the settings once a save has finished.
        Assert.False(File.Exists(path + ".tmp"));
    }

    /// <summary>
    /// The second row is valid JSON but an array, not an object of keys, and is treated like broken
    /// text; so is an empty file.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[\"language\", \"ko\"]")]
    [InlineData("")]
    public void An_unreadable_file_is_kept_aside_and_the_defaults_are_used(string text)
    {
        using var dir = new TempDirectory();
        var path = dir.File("settings.json");
        File.WriteAllText(path, text);
        var log = new MemoryLog();
        var store = new FileKeyValueStore(path, log);
        Assert.False(store.HasKey("language"));
        Assert.Single(log.Errors);
        var aside = Directory.GetFiles(dir.Path, "settings.json.corrupt-*");
        Assert.Single(aside);
        Assert.Equal(text, File.ReadAllText(aside[0]));
        store.SetInt("a", 1);
        store.Save();
        Assert.Equal(1, new FileKeyValueStore(path, log).GetInt("a"));
        // The copy set aside must outlive the next save, as it is the user's only record of the
        // old settings.
        Assert.Equal(text, File.ReadAllText(aside[0]));
    }

    [Fact]
    public void Keys_this_build_does_not_know_are_written_back_and_hand_written_values_read()
    {
        using var dir = new TempDirectory();
        var path = dir.File("settings.json");
        // Mixes kinds the setters never produce: a bare true, a nested object and a null. The true
        // reads back as the string "true", while the other two must pass through a save unchanged.
        File.WriteAllText(path, """{ "language": "ko", "windowWidth": 600, "fullscreen": true, "keys": { "back": ["Escape"] }, "later": null }""");
        var log = new MemoryLog();
        var store = new FileKeyValueStore(path, log);
        Assert.Equal(600, store.GetInt("windowWidth"));
        Assert.Equal("true", store.GetString("fullscreen"));
        store.SetString("language", "en");
        store.Save();

        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(path));
        var root = doc.RootElement;
        Assert.Equal("en", root.GetProperty("language").GetString());
        Assert.Equal("Escape", root.GetProperty("keys").GetProperty("back")[0].GetString());
        Assert.Equal(System.Text.Json.JsonValueKind.Null, root.GetProperty("later").ValueKind);
        Assert.Equal(600, new FileKeyValueStore(path, log).GetInt("windowWidth"));
        Assert.Empty(log.Errors);
    }
}
