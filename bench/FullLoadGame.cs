using com.quintel.mewtap;
using Engine.Core;
using Engine.Platform;

namespace Bench;

/// <summary>
/// The busiest bar the first floors can hold: floors 0 to 2 playing, every seat bought, every chef hired at medal
/// level 2 with every dish complete, the belt at top speed and the fever speed-up on, every chef tapped twice a
/// second. The record is made the way the developer tools finish a stage and read back through the save file.
/// </summary>
public sealed class FullLoadGame : IDisposable
{
    public const int FloorsPlaying = 3;
    public const int SpeedLvIdx = 27;
    public const int SeatLvIdx = 17;
    public const int DishLvIdx = 3;
    public const int ChefLv = 2;
    /// <summary>Steps between two rounds of taps: half a second.</summary>
    public const int TapEverySteps = 30;

    private readonly Chef[] _chefs;
    private long _steps;

    /// <param name="services">Replaces services of the headless platform (the drawing modes give it the real atlas).</param>
    public FullLoadGame(int seed = 1, Func<PlatformServices, PlatformServices>? services = null)
    {
        Directory = Path.Combine(Path.GetTempPath(), "mewtap-bench", Guid.NewGuid().ToString("N"));
        System.IO.Directory.CreateDirectory(Directory);
        var headless = PlatformServices.Headless(seed, dataDirectory: Directory);
        var platform = new PlatformServices
        {
            Clock = headless.Clock, Random = headless.Random, Log = Log, Application = headless.Application,
            KeyValues = headless.KeyValues, Audio = new SilentAudioOutput(), Format = headless.Format, Sprites = headless.Sprites,
            TextMeasurer = headless.TextMeasurer, Assets = headless.Assets,
        };
        if (services != null) platform = services(platform);

        var authored = AuthoredData.Load(platform.Assets);
        File.WriteAllText(Path.Combine(Directory, SaveManager.FILENAME), GameDataJson.Write(Record(authored.stageInfos)));

        Runtime = new Runtime(platform) { SceneBuilder = GameScene.Build };
        Runtime.BuildScene();
        Runtime.Step(Runtime.StepSeconds);
        FeverManager.instance.SetFeverOn(true);

        var chefs = new List<Chef>();
        for (var s = 0; s < FloorsPlaying; s++)
            foreach (var container in StageManager.instance.stages[s].chefContainers)
                chefs.Add(container.chef);
        _chefs = chefs.ToArray();
    }

    public Runtime Runtime { get; }
    public QuietLog Log { get; } = new();
    public string Directory { get; }
    public GameData Data => GameManager.instance.GameData;

    /// <summary>A new record with floors 0 to 2 finished as the developer tools finish a stage.</summary>
    public static GameData Record(StageInfo[] stages)
    {
        var record = new GameData { lvIdx = stages[FloorsPlaying - 1].unlock_lvIdx };
        for (var s = 0; s < FloorsPlaying; s++)
        {
            var data = record.stageDatas[s];
            data.speedData = new UpgradeData { lvIdx = SpeedLvIdx, isLocked = false };
            data.seatData = new UpgradeData { lvIdx = SeatLvIdx, isLocked = false };
            for (var f = 0; f < data.foodData.Length; f++)
                data.foodData[f] = new UpgradeData { lvIdx = DishLvIdx, isLocked = false, canUnlock = false };
            for (var c = 0; c < StageData.CHEF_COUNT; c++)
            {
                data.chefLv[c] = ChefLv;
                data.chefUnlocked[c] = true;
            }
            data.seats = Enumerable.Repeat(true, stages[s].seatInfo.lvIdx_max + 1).ToArray();
        }
        return record;
    }

    /// <summary>One fixed step, tapping every chef on the half second.</summary>
    public void Step()
    {
        if (_steps++ % TapEverySteps == 0)
            foreach (var chef in _chefs) chef.OnTouch();
        Runtime.Step(Runtime.StepSeconds);
    }

    public void Run(double seconds)
    {
        var steps = (long)Math.Round(seconds / Runtime.StepSeconds);
        for (var i = 0L; i < steps; i++) Step();
    }

    /// <summary>Guests seated on the playing floors now.</summary>
    public int GuestsSeated()
    {
        var n = 0;
        for (var s = 0; s < FloorsPlaying; s++)
            foreach (var position in StageManager.instance.stages[s].seats.seatPositions)
                foreach (var child in position.Children)
                    if (child is Customer { ActiveSelf: true }) n++;
        return n;
    }

    /// <summary>Items in use on the playing floors' belts now.</summary>
    public int ItemsOnBelts()
    {
        var n = 0;
        for (var s = 0; s < FloorsPlaying; s++)
            foreach (var item in StageManager.instance.stages[s].conveyor.dishPool.dishes)
                if (item.ActiveSelf) n++;
        return n;
    }

    public int UpdatingCount() =>
        ((System.Collections.IList)typeof(Runtime).GetField("_updating", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(Runtime)!).Count;

    public static int CountNodes(Node n, bool activeOnly)
    {
        if (activeOnly && !n.ActiveInHierarchy) return 0;
        var total = 1;
        foreach (var c in n.Children) total += CountNodes(c, activeOnly);
        return total;
    }

    public string ColliderLayers()
    {
        var counts = new SortedDictionary<string, int>();
        void Walk(Node n)
        {
            if (!n.ActiveInHierarchy) return;
            if (n is Engine.Physics.Collider2D c)
            {
                var key = c.Layer + ":" + c.Name;
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
            foreach (var child in n.Children) Walk(child);
        }
        Walk(Runtime.WorldRoot);
        return string.Join(", ", counts.Select(kv => kv.Key + " x" + kv.Value));
    }

    public string Describe() => $"{CountNodes(Runtime.WorldRoot, false)} nodes ({CountNodes(Runtime.WorldRoot, true)} active, {UpdatingCount()} in the update list), " +
        $"{GuestsSeated()} guests seated, {ItemsOnBelts()} items on the belts, {Runtime.Routines.Count} routines, " +
        $"{Runtime.Tweens.ActiveCount} tweens, {Runtime.Physics.ColliderCount} colliders, gold {helper.ToBigNumber(Data.gold)}";

    public void Dispose()
    {
        try { System.IO.Directory.Delete(Directory, recursive: true); }
        catch (IOException) { }
    }
}
