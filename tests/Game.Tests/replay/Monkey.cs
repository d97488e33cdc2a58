using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Input;
using Engine.Platform;
using Engine.Ui;

namespace Game.Tests.replay;

/// <summary>
/// A seeded random player on the whole headless game: taps (mostly on buttons that can be pressed, so it gets
/// deep into the windows), drags, wheel turns, keys and typing, all through the input snapshot, now and then several
/// frames' snapshots before one step. After every
/// check interval it looks for faults: an error line the guard logged, gold or cash out of range, a record that
/// does not read back as written, a window or panel that nothing closes.
/// </summary>
public sealed class Monkey : IDisposable
{
    /// <summary>Error lines that are the game working as meant under a random player, each with why.</summary>
    public static readonly IReadOnlyList<(string Start, string Why)> Expected =
    [
    ];

    private static readonly Key[] Keys =
    [
        Key.Escape, Key.Backspace, Key.Enter, Key.Space, Key.Up, Key.Down, Key.PageUp, Key.PageDown, Key.M,
        Key.Y, Key.N, Key.D1, Key.D2, Key.D3, Key.Left, Key.Right, Key.Tab, Key.A,
    ];

    private readonly Random _random;
    private readonly string _dir;
    private readonly MemoryLog _log;
    private int _errorsSeen;
    private readonly Engine.Replay.SessionRecorder _recorder;
    private List<Button> _buttons = new();
    private long _buttonsAt = -1;

    public Monkey(int seed)
    {
        _random = new Random(seed);
        _dir = Path.Combine(Path.GetTempPath(), "mewtap-monkey", Guid.NewGuid().ToString("N"));
        var platform = PlatformServices.Headless(seed, dataDirectory: _dir);
        _log = (MemoryLog)platform.Log;
        // Every run is recorded, so a fault it finds can be written out and played again as a test case.
        _recorder = GameReplay.Record(platform, note: $"monkey seed {seed}");
        Runtime = GameReplay.Runtime(_recorder);
        Runtime.BuildScene();
        SetUp(Runtime);
        Step(default);
    }

    // A random player taps through the tutorials' hints too often to follow them; the options' switch is on.
    private static void SetUp(Runtime runtime) => runtime.Singletons.Get<GameManager>().GameData.skip_tutorial = true;

    /// <summary>Writes the run so far as a session file, ending on the record it stands at now.</summary>
    public void WriteReplay(string path) => GameReplay.Write(_recorder, path, GameReplay.EndRecord(Runtime));

    /// <summary>Plays a run written by <see cref="WriteReplay"/> again and returns the record it ends on.</summary>
    public static string Replay(string path) => GameReplay.PlayHeadless(GameReplay.Read(path), SetUp);

    public Runtime Runtime { get; }
    public long Inputs { get; private set; }
    public List<string> Faults { get; } = new();
    /// <summary>How often each kind of window or panel was seen on top, by name.</summary>
    public Dictionary<string, int> Reached { get; } = new(StringComparer.Ordinal);
    public int Restarts { get; private set; }

    /// <summary>Log lines written so far, errors among them.</summary>
    public long LoggedLines { get; private set; }
    public long LoggedErrors { get; private set; }

    public GameData Data => Runtime.Singletons.Get<GameManager>().GameData;

    /// <summary>Plays <paramref name="inputs"/> steps of input (one frame's snapshot a step, now and then several), checking every <paramref name="checkEvery"/>.</summary>
    public void Play(long inputs, int checkEvery = 200, int closeEvery = 5000)
    {
        var end = Inputs + inputs;
        long nextCheck = Inputs + checkEvery, nextClose = Inputs + closeEvery;
        while (Inputs < end && Faults.Count < 20)
        {
            Act();
            if (Inputs >= nextCheck) { Check(); nextCheck = Inputs + checkEvery; }
            if (Inputs >= nextClose) { CloseEverything(); nextClose = Inputs + closeEvery; }
        }
        Check();
    }

    private void Act()
    {
        var roll = _random.Next(100);
        if (roll < 43) TapButton();
        else if (roll < 62) Tap(RandomPoint());
        else if (roll < 72) Drag();
        else if (roll < 79) Step(new InputSnapshot { PointerPosition = RandomPoint(), PointerInside = true, Wheel = RandomWheel(), Focused = true });
        else if (roll < 90) Press(Keys[_random.Next(Keys.Length)]);
        else if (roll < 92) Step(new InputSnapshot { TypedText = RandomText(), Focused = true });
        else if (roll < 93) Step(new InputSnapshot { Focused = false });
        else if (roll < 98) MergedFrames();
        else for (var i = _random.Next(1, 120); i > 0; i--) Step(new InputSnapshot { Focused = true });
    }

    /// <summary>
    /// Several host frames fed before one step, as a display faster than the steps feeds them: a press and its
    /// release in the same step, a key or a wheel notch with a pointer move in one frame, typing across frames.
    /// </summary>
    private void MergedFrames()
    {
        var buttons = ActiveButtons();
        var at = buttons.Count > 0 && _random.Next(2) == 0 ? Centre(buttons[_random.Next(buttons.Count)]) : RandomPoint();
        var down = false;
        for (int i = 0, frames = _random.Next(2, 5); i < frames; i++)
        {
            var last = i == frames - 1;
            // Let go by the last frame, so most of them are taps that click.
            var press = !down && !last && _random.Next(2) == 0;
            var release = down && (last || _random.Next(2) == 0);
            if (!press && !release && _random.Next(3) == 0) at += new Vector2(_random.Next(-8, 9), _random.Next(-8, 9));
            down = (down || press) && !release;
            var key = _random.Next(3) == 0 ? KeySet.Of(Keys[_random.Next(Keys.Length)]) : KeySet.Empty;
            Runtime.Input.Feed(new InputSnapshot
            {
                PointerPosition = at, PointerInside = true, PointerDown = down, PointerPressed = press, PointerReleased = release,
                KeysPressed = key, Wheel = _random.Next(6) == 0 ? RandomWheel() : 0,
                TypedText = _random.Next(8) == 0 ? RandomText() : "", Focused = true,
            });
        }
        StepFed();
    }

    private float RandomWheel() => (float)(_random.NextDouble() * 6 - 3);

    private void TapButton()
    {
        var buttons = ActiveButtons();
        if (buttons.Count == 0) { Tap(RandomPoint()); return; }
        Tap(Centre(buttons[_random.Next(buttons.Count)]));
    }

    private void Tap(Vector2 at)
    {
        Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerDown = true, PointerPressed = true, Focused = true });
        Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerReleased = true, Focused = true });
    }

    private void Drag()
    {
        var at = RandomPoint();
        var to = RandomPoint();
        var steps = _random.Next(2, 12);
        Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerDown = true, PointerPressed = true, Focused = true });
        for (var i = 1; i <= steps; i++)
            Step(new InputSnapshot { PointerPosition = Vector2.Lerp(at, to, i / (float)steps), PointerInside = true, PointerDown = true, Focused = true });
        Step(new InputSnapshot { PointerPosition = to, PointerInside = true, PointerReleased = true, Focused = true });
    }

    private void Press(Key key) => Step(new InputSnapshot { KeysPressed = KeySet.Of(key), Focused = true });

    private Vector2 RandomPoint() =>
        new((float)_random.NextDouble() * Canvas.ReferenceWidth, (float)_random.NextDouble() * Canvas.ReferenceHeight);

    private string RandomText()
    {
        const string chars = "abcXYZ019 -_!@고양이🐱\t";
        var n = _random.Next(1, 8);
        var s = new System.Text.StringBuilder();
        for (var i = 0; i < n; i++) s.Append(chars[_random.Next(chars.Length)]);
        return s.ToString();
    }

    private void Step(InputSnapshot input)
    {
        Runtime.Input.Feed(input);
        StepFed();
    }

    private void StepFed()
    {
        var before = Runtime.Singletons.TryGet<GameManager>();
        Runtime.Step(Runtime.StepSeconds);
        Inputs++;
        if (Runtime.Singletons.TryGet<GameManager>() != before) { Restarts++; _buttonsAt = -1; }
    }

    /// <summary>Buttons that can be pressed and that a tap at their centre reaches.</summary>
    private List<Button> ActiveButtons()
    {
        if (Inputs - _buttonsAt < 20 && _buttonsAt >= 0) return _buttons;
        _buttonsAt = Inputs;
        _buttons = new List<Button>();
        Collect(Runtime.Canvas, _buttons);
        _buttons.RemoveAll(b => UiRaycaster.SelfOrParent<Button>(UiRaycaster.HitTest(Runtime.Canvas, Centre(b))) != b);
        return _buttons;
    }

    private static void Collect(Node node, List<Button> into)
    {
        if (!node.ActiveInHierarchy || node.IsDestroyed || node.DestroyQueued) return;
        if (node is Button { Interactable: true } b) into.Add(b);
        foreach (var c in node.Children) Collect(c, into);
    }

    private static Vector2 Centre(UiElement e) => Vector2.Transform(e.LocalRect.Center, e.WorldMatrix);

    private void Check()
    {
        for (; _errorsSeen < _log.Errors.Count; _errorsSeen++)
        {
            var line = _log.Errors[_errorsSeen];
            if (!Expected.Any(x => line.StartsWith(x.Start, StringComparison.Ordinal))) Fault("error logged: " + line);
        }
        if (_log.Lines.Count > 20000)
        {
            LoggedLines += _log.Lines.Count;
            LoggedErrors += _log.Errors.Count;
            _log.Lines.Clear();
            _log.Errors.Clear();
            _errorsSeen = 0;
        }
        var data = Data;
        if (!double.IsFinite(data.gold) || data.gold < 0) Fault($"gold is {data.gold}");
        if (data.cash < 0) Fault($"cash is {data.cash}");
        var written = GameDataJson.Write(data);
        try
        {
            var again = GameDataJson.Write(GameDataJson.Read(written, out var repairs));
            if (repairs.Count > 0) Fault("the record as written needs repairs: " + repairs[0]);
            if (again != written) Fault("the record read back writes differently");
        }
        catch (System.Text.Json.JsonException e)
        {
            Fault("the record as written is refused: " + e.Message);
        }
        var top = Top();
        if (top != null) Reached[top] = Reached.GetValueOrDefault(top) + 1;
    }

    private string? Top()
    {
        var win = Messages.instanceOrNull?.GetTopWin();
        if (win != null) return win.GetType().Name;
        return UIManager.instanceOrNull?.GetTopPanel()?.GetType().Name;
    }

    /// <summary>Closes whatever is open the ways a player can (back, Enter, the buttons of the window on top).</summary>
    private void CloseEverything()
    {
        for (var round = 0; round < 600; round++)
        {
            if (UIManager.instanceOrNull?.HasActiveUI_ALL() != true) return;
            switch (round % 3)
            {
                case 0: Press(Key.Escape); break;
                case 1: Press(Key.Enter); break;
                default:
                    var buttons = ActiveButtons();
                    if (buttons.Count > 0) Tap(Centre(buttons[_random.Next(buttons.Count)]));
                    else Step(new InputSnapshot { Focused = true });
                    break;
            }
            Step(new InputSnapshot { Focused = true });
        }
        Fault($"{Top() ?? "a window"} stays open: neither back, Enter nor any of its buttons closes it");
    }

    private readonly HashSet<string> _faultKinds = new(StringComparer.Ordinal);

    private void Fault(string what)
    {
        if (_faultKinds.Add(what)) Faults.Add($"{what} (after {Inputs} inputs)");
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
