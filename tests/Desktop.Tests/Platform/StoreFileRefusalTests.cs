/*
 * Feeds CsCheck samples of damaged documents to the two key-value stores. Near makes the bytes,
 * and each property puts them where its store looks, opens the store, reads keys of several types
 * and then writes. The settings property also checks that a saved value comes back; the cloud one
 * passes as long as nothing throws. Samples run on one thread because they all reuse the same
 * file.
 */
using System.Text;
using CsCheck;
using Desktop.Platform;
using Desktop.Services;
using Engine.Platform;
using Game.Tests.replay;

namespace Desktop.Tests.Platform;

/// <summary>
/// The settings file and the cloud folder's file are written by hand, by another game sharing the folder or by a
/// disk that failed: whatever bytes they hold, the stores start (on defaults when the file is refused) and go on
/// reading and writing without an exception.
/// </summary>
public class StoreFileRefusalTests
{
    private const string Settings =
        "{\"language\":\"ko\",\"reduceFlashing\":\"1\",\"musicVolume\":0.5,\"muteUnfocused\":true,\"keys.FloorUp\":\"Up,PageUp\","
        + "\"window\":{\"w\":720,\"h\":1280},\"cloudFolder\":\"/tmp/x\",\"catOrder\":[1,2,3],\"uiScale\":null}";

    private const string Cloud = "{\"saveData\":\"{\\\"gameData\\\":{\\\"gold\\\":1}}\",\"lv\":19,\"when\":\"2026-05-10\",\"odd\":[1,{\"a\":null}]}";

    /// <summary>
    /// Of ten samples about eight are mutations of the valid document, one is up to 64 random
    /// bytes, and one is fixed JSON with a duplicate key and unpaired surrogates. The mutation
    /// depends on the seed alone.
    /// </summary>
    private static Gen<byte[]> Near(string original) => Gen.Frequency(
        (8, Gen.Int.Select(seed => DocumentMutator.Mutate(Encoding.UTF8.GetBytes(original), new Random(seed)))),
        (1, Gen.Byte.Array[0, 64]),
        (1, Gen.Const(Encoding.UTF8.GetBytes("{\"a\":1,\"a\":2,\"\\ud800\":\"\\udc00\"}"))));

    [Fact]
    public void A_settings_file_of_any_bytes_is_read_or_set_aside_and_saving_goes_on()
    {
        using var dir = new TempDirectory();
        var path = dir.File("settings.json");
        Near(Settings).Sample(bytes =>
        {
            // Removes whatever the previous sample saved or had set aside, so each one starts from
            // its own bytes.
            foreach (var f in Directory.GetFiles(dir.Path)) File.Delete(f);
            File.WriteAllBytes(path, bytes);
            var store = new FileKeyValueStore(path, new MemoryLog());
            foreach (var key in new[] { "language", "musicVolume", "keys.FloorUp", "a" })
            {
                store.GetString(key, "");
                store.GetFloat(key, 0);
            }
            store.SetString("language", "en");
            store.Save();
            // A second store has only the disk to go by, so this proves the save left a readable
            // file even when the first bytes were refused.
            Assert.Equal("en", new FileKeyValueStore(path, new MemoryLog()).GetString("language", ""));
        }, iter: 150, threads: 1);
    }

    [Fact]
    public void A_cloud_file_of_any_bytes_is_read_or_refused_and_the_game_goes_on()
    {
        using var dir = new TempDirectory();
        var path = Path.Combine(dir.Path, FolderCloudStore.FileName);
        Near(Cloud).Sample(bytes =>
        {
            File.WriteAllBytes(path, bytes);
            var store = new FolderCloudStore(dir.Path, new MemoryLog());
            store.Initialize();
            foreach (var key in new[] { "saveData", "lv", "when", "odd", "a" })
            {
                store.GetString(key);
                store.GetDouble(key);
            }
            // These calls are made whether or not Initialize accepted the file, so a store that
            // refused it must still take them without throwing.
            store.Synchronize();
            store.SetString("saveData", "x");
            store.SetDouble("lv", 3);
            store.RemoveKey("odd");
        }, iter: 150, threads: 1);
    }
}
