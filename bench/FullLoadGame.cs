using com.quintel.mewtap;
using Engine.Core;
using Engine.Platform;

namespace Bench;

/// <summary>
/// The game as a player has it six hours in, with every feature running at once: the record
/// (bench/full-load.json) is a six-hour run of the balance simulator with the story, tips, boosters, stamps and
/// cash spending on (the bar reopened, floors 3 to 5 playing, visitors coming), with all 50 cats unlocked and a
/// bag of 118 items added. On it both booster slots and the fever speed-up are kept running, every working chef is
/// tapped twice a second, the chefs' letters are opened and their tips collected, and the player's hands take
/// turns between a party (thrown, tapped through, its result closed) and a story scene (read line by line). The
/// wall clock follows game time, so the booster times count down as they do in play.
/// </summary>
public sealed class FullLoadGame : IDisposable
{
    public const string RecordFile = "full-load.json";
    /// <summary>What the wall clock read when the record was saved (the simulator's start plus six hours).</summary>
    public static readonly DateTime RecordTime = new(2026, 5, 10, 15, 0, 0, DateTimeKind.Local);
    /// <summary>Steps between two rounds of taps: half a second.</summary>
    public const int TapEverySteps = 30;
    /// <summary>Steps between two looks of the player's hands at the boosters, the fever, the letters, the party and the story.</summary>
    public const int LookEverySteps = 60;
    /// <summary>The scene read again and again: a conversation that changes nothing in the record.</summary>
    public const Scenario_Index Scene = Scenario_Index.S_001_MEET_HELLY_1;

    private readonly ManualClock _clock;
    private readonly List<Chef> _chefs = new();
    private readonly List<Letter> _letters = new();
    private long _steps;
    private bool _partyTurn = true;

    /// <param name="services">Replaces services of the headless platform (the drawing modes give it the real atlas).</param>
    public FullLoadGame(int seed = 1, Func<PlatformServices, PlatformServices>? services = null)
    {
        Directory = Path.Combine(Path.GetTempPath(), "mewtap-bench", Guid.NewGuid().ToString("N"));
        System.IO.Directory.CreateDirectory(Directory);
        var headless = PlatformServices.Headless(seed, RecordTime, dataDirectory: Directory);
        _clock = (ManualClock)headless.Clock;
        var platform = new PlatformServices
        {
            Clock = _clock, Random = headless.Random, Log = Log, Application = headless.Application,
            KeyValues = headless.KeyValues, Audio = new SilentAudioOutput(), Format = headless.Format, Sprites = headless.Sprites,
            TextMeasurer = headless.TextMeasurer, Assets = headless.Assets,
            // The free parties are advert parties: every advert plays to its end.
            Adverts = new HeadlessAdvertService { ReadyOnInitialize = AdManager.myPlacementId, AutoResult = AdvertResult.Finished },
        };
        if (services != null) platform = services(platform);

        WriteRecord(Directory);
        Runtime = new Runtime(platform) { SceneBuilder = GameScene.Build };
        // As the desktop has it: the timed saves write on their own thread.
        Runtime.Singletons.Set<ISaveWriteQueue>(_saveWrites);
        Runtime.BuildScene();
        Step();
    }

    /// <summary>The same services with the real atlas and font measures, for the modes that draw the scene.</summary>
    public static Func<PlatformServices, PlatformServices> DrawnWith(ISpriteCatalog sprites, ITextMeasurer measurer) => p => new PlatformServices
    {
        Clock = p.Clock, Random = p.Random, Log = p.Log, Application = p.Application, KeyValues = p.KeyValues, Audio = p.Audio,
        Format = p.Format, Assets = p.Assets, Adverts = p.Adverts, GameServices = p.GameServices, Cloud = p.Cloud,
        Sprites = sprites, TextMeasurer = measurer,
    };

    private readonly BackgroundSaveWriteQueue _saveWrites = new();

    public Runtime Runtime { get; }
    public QuietLog Log { get; } = new();
    public string Directory { get; }
    public GameData Data => GameManager.instance.GameData;
    /// <summary>Off, the player's hands rest: no taps, no party or scene started (the boosters and the fever are kept on).</summary>
    public bool Hands { get; set; } = true;
    public int PartiesThrown { get; private set; }
    public int ScenesPlayed { get; private set; }
    public int TipsCollected { get; private set; }

    /// <summary>The committed record, copied into a data folder as its save file.</summary>
    public static void WriteRecord(string dataDirectory) =>
        File.Copy(Path.Combine(AppContext.BaseDirectory, RecordFile), Path.Combine(dataDirectory, SaveManager.FILENAME), overwrite: true);

    /// <summary>The floors playing now (the reopened bar's).</summary>
    public IEnumerable<Stage> PlayingStages() => StageManager.instance.stages.Where(s => s.ActiveInHierarchy);

    /// <summary>One fixed step: chefs tapped on the half second, the player's other hands once a second.</summary>
    public void Step()
    {
        var n = _steps++;
        if (n % TapEverySteps == 0 && Hands)
        {
            if (_chefs.Count == 0 || n % (TapEverySteps * 20) == 0) FindChefs();
            foreach (var chef in _chefs)
                if (chef.ActiveInHierarchy) chef.OnTouch();
        }
        if (n % LookEverySteps == 1) Look();
        Runtime.Step(Runtime.StepSeconds);
        _clock.Now = RecordTime.AddSeconds(Runtime.Time);
    }

    public void Run(double seconds)
    {
        var steps = (long)Math.Round(seconds / Runtime.StepSeconds);
        for (var i = 0L; i < steps; i++) Step();
    }

    private void FindChefs()
    {
        _chefs.Clear();
        foreach (var stage in StageManager.instance.stages)
            if (stage.ActiveInHierarchy)
                foreach (var container in stage.chefContainers)
                    _chefs.Add(container.chef);
    }

    private void Look()
    {
        KeepBoosters();
        if (FeverManager.instanceOrNull is { } fever && !fever.isFeverOn) fever.SetFeverOn(true);
        if (!Hands) return;
        CollectTips();
        if (PartyBusy() || StoryBusy()) return;
        if (_partyTurn ? ThrowParty() : PlayScene()) _partyTurn = !_partyTurn;
        else if (_partyTurn ? PlayScene() : ThrowParty()) { }
    }

    private static void KeepBoosters()
    {
        var boosters = BoosterManager.instanceOrNull;
        if (boosters == null || boosters.boosters.Length == 0) return;
        if (!boosters.GetBooster_Low().IsActivated()) boosters.Play(boosters.infos[(int)BoosterInfoIdx.X2]);
        if (!boosters.GetBooster_High().IsActivated()) boosters.Play(boosters.infos[(int)BoosterInfoIdx.X10]);
    }

    private void CollectTips()
    {
        var tips = TipManager.instanceOrNull;
        if (tips is not { started: true }) return;
        if (tips.ui.ActiveSelf)
        {
            tips.ui.OnClickGetTip();
            TipsCollected++;
            return;
        }
        foreach (var stage in StageManager.instance.stages)
        {
            if (!stage.ActiveInHierarchy) continue;
            _letters.Clear();
            stage.CollectAll(_letters, includeInactive: false);
            if (_letters.Count == 0) continue;
            _letters[0].OnClick();
            return;
        }
    }

    private static PartySelect? Select => CustomerManager.instanceOrNull?.EnsurePartySelect();

    private static bool PartyBusy()
    {
        if (Select?.party is not { ActiveSelf: true } party) return false;
        if (party.currentFsm == PartyCat.fsm.Show_Result && party.result is { ActiveSelf: true } result) result.OnClickClose();
        else if (party.canClick) party.OnClick();
        return true;
    }

    private bool ThrowParty()
    {
        var select = Select;
        if (select?.party == null) return false;
        select.Reload();
        if (!select.canFreeParty)
        {
            // A new day's parties: the player comes back for them.
            Data.freePartyCount = 0;
            select.Reload();
            if (!select.canFreeParty) return false;
        }
        var win = select.OnClick(0);
        if (win == null) return false;
        win.OK();
        if (!select.party.ActiveSelf) return false;
        PartiesThrown++;
        return true;
    }

    private static bool StoryBusy()
    {
        if (ScenarioManager.instanceOrNull is not { } scenarios || !scenarios.IsProcessing()) return false;
        var message = scenarios.message;
        if (!message.ActiveInHierarchy) UIManager.instanceOrNull?.CloseTopPanel();
        else if (message.IsTyping) message.OnClickSkipArea();
        else if (message.okBtn.ActiveInHierarchy) message.OnClickOK();
        else if (message.confirmBtns.ActiveInHierarchy) message.OnClickConfirm(true);
        return true;
    }

    private bool PlayScene()
    {
        if (ScenarioManager.instanceOrNull is not { } scenarios || scenarios.GetInfo(Scene) is not { } info) return false;
        scenarios.ShowScenario(info);
        ScenesPlayed++;
        return true;
    }

    /// <summary>Guests seated on the playing floors now.</summary>
    public int GuestsSeated()
    {
        var n = 0;
        foreach (var stage in PlayingStages())
            foreach (var position in stage.seats.seatPositions)
                foreach (var child in position.Children)
                    if (child is Customer { ActiveSelf: true }) n++;
        return n;
    }

    /// <summary>Items in use on the playing floors' belts now.</summary>
    public int ItemsOnBelts()
    {
        var n = 0;
        foreach (var stage in PlayingStages())
            foreach (var item in stage.conveyor.dishPool.dishes)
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

    public string Describe()
    {
        var boosters = BoosterManager.instanceOrNull;
        var on = boosters == null ? "" : $"boosters {(boosters.GetBooster_Low().IsActivated() ? "x" + boosters.GetBooster_Low().info.multiplier : "-")}/{(boosters.GetBooster_High().IsActivated() ? "x" + boosters.GetBooster_High().info.multiplier : "-")}";
        return $"level {Data.lvIdx + 1}, {CountNodes(Runtime.WorldRoot, false) + CountNodes(Runtime.Canvas, false)} nodes " +
               $"({CountNodes(Runtime.WorldRoot, true) + CountNodes(Runtime.Canvas, true)} active, {UpdatingCount()} in the update list), " +
               $"{GuestsSeated()} guests seated, {ItemsOnBelts()} items on the belts, {Runtime.Routines.Count} routines, " +
               $"{Runtime.Tweens.ActiveCount} tweens, {Runtime.Physics.ColliderCount} colliders, {on}, fever {(FeverManager.instanceOrNull?.isFeverOn == true ? "on" : "off")}, " +
               $"{PartiesThrown} parties, {ScenesPlayed} scenes, {TipsCollected} tips, gold {helper.ToBigNumber(Data.gold)}";
    }

    public void Dispose()
    {
        _saveWrites.Dispose();
        try { System.IO.Directory.Delete(Directory, recursive: true); }
        catch (IOException) { }
    }
}
