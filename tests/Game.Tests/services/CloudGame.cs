using com.quintel.mewtap;
using Engine.Platform;
using Game.Tests.core;

namespace Game.Tests.services;

/// <summary>The whole game over its own data folder and an in-memory cloud store that a test fills first.</summary>
internal sealed class CloudGame : IDisposable
{
    public CloudGame() => Game = new SpineGame();

    public SpineGame Game { get; }
    public MemoryCloudStore Store => (MemoryCloudStore)Game.Runtime.Platform.Cloud;
    public HeadlessGameServices Services => (HeadlessGameServices)Game.Runtime.Platform.GameServices;
    public CloudManager Cloud => CloudManager.instance;
    public GameData Data => Game.Data;
    public CloudLoadWin Offer => Cloud.cloudLoadWin!;

    /// <summary>What another device left in the cloud: a record at <paramref name="lvIdx"/> and its save time.</summary>
    public static GameData Copy(int lvIdx, double gold = 1234) => new() { lvIdx = lvIdx, gold = gold };

    public void PutCopy(GameData data, string date = "638000000000000000") => PutCopy(GameDataJson.Write(data), data.lvIdx, date);

    public void PutCopy(string saveData, double lv, string date = "638000000000000000")
    {
        Store.SetString(CloudManager.KEY_SAVEDATA, saveData);
        Store.SetString(CloudManager.KEY_DATE, date);
        Store.SetDouble(CloudManager.KEY_LV, lv);
    }

    public CloudGame Start()
    {
        Game.Start();
        return this;
    }

    public int Saves => Game.Log.Lines.Count(l => l == "CloudManager : SAVED.");

    public void Dispose() => Game.Dispose();
}
