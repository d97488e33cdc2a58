using com.quintel.mewtap;
using Engine.Core;
using Engine.Ui;

namespace Game.Tests.ui;

/// <summary>The options' stepped choices, each through its row on the "more" page and the settings store.</summary>
public class ChoiceSettingTests
{
    /// <summary>One stepped choice: how the store's text reads, and what each tap from the fallback stores.</summary>
    public abstract class Choice
    {
        public abstract string Key { get; }
        public abstract string RowName { get; }
        public abstract (string? Stored, string Reads)[] Reads { get; }
        public abstract (string Value, int Stored)[] Taps { get; }
        public abstract Button Button(MoreWin win);
        public abstract Text Name(MoreWin win);
        /// <summary>The value in force and the text its row's button shows for it in the language in force.</summary>
        public abstract (string Value, string Name) Shown(Runtime runtime);
        public abstract List<string> Listen(Runtime runtime);
        public abstract void SetAgain(Runtime runtime);
    }

    private sealed class Choice<T, TChanged>(
        EnumSetting<T> setting, string rowName, Func<MoreWin, ChoiceRow<T>> row, Func<TChanged, T> told,
        (string?, string)[] reads, (string, int)[] taps) : Choice
        where T : struct, Enum where TChanged : struct
    {
        public override string Key => setting.Key;
        public override string RowName => rowName;
        public override (string? Stored, string Reads)[] Reads => reads;
        public override (string Value, int Stored)[] Taps => taps;
        public override Button Button(MoreWin win) => row(win).Button;
        public override Text Name(MoreWin win) => row(win).Name;

        public override (string, string) Shown(Runtime runtime)
        {
            var v = setting.Current(runtime);
            return (v.ToString(), Localization.instance.Get(setting.NameKey(v)));
        }

        public override List<string> Listen(Runtime runtime)
        {
            var heard = new List<string>();
            runtime.Events.Subscribe<TChanged>(e => heard.Add(told(e).ToString()));
            return heard;
        }

        public override void SetAgain(Runtime runtime) => setting.Set(runtime, setting.Current(runtime));
    }

    private static readonly Dictionary<string, Choice> Choices = new()
    {
        ["frame rate"] = new Choice<FrameRate, FrameRateChanged>(FrameRateSetting.Setting, "FrameRateRow", w => w.frameRateRow, e => e.Rate,
            [(null, "Sixty"), ("30", "Thirty"), ("0", "Display"), ("60", "Sixty"), ("45", "Sixty"), ("-1", "Sixty"), ("fast", "Sixty")],
            [("Display", 0), ("Thirty", 30), ("Sixty", 60), ("Display", 0)]),
        ["number style"] = new Choice<NumberStyle, NumberStyleChanged>(NumberStyleSetting.Setting, "NumberStyleRow", w => w.numberStyleRow, e => e.Style,
            [(null, "Suffixes"), ("1", "Scientific"), ("2", "Engineering"), ("0", "Suffixes"), ("7", "Suffixes"), ("-1", "Suffixes"), ("scientific", "Suffixes")],
            [("Scientific", 1), ("Engineering", 2), ("Suffixes", 0), ("Scientific", 1)]),
    };

    public static TheoryData<string> Names => new(Choices.Keys);

    public static TheoryData<string, int> StoredTexts()
    {
        var data = new TheoryData<string, int>();
        foreach (var (name, choice) in Choices)
            for (var i = 0; i < choice.Reads.Length; i++) data.Add(name, i);
        return data;
    }

    // A new game on the settings shows the stored pick, or the fallback for a missing number or one it does not know.
    [Theory]
    [MemberData(nameof(StoredTexts))]
    public void A_new_game_reads_the_stored_pick_or_the_fallback(string name, int read)
    {
        var choice = Choices[name];
        var (stored, reads) = choice.Reads[read];
        using var g = FrameGame.WithMoreOpen(rt =>
        {
            if (stored != null) rt.Platform.KeyValues.SetString(choice.Key, stored);
        });
        var (value, shownName) = choice.Shown(g.Runtime);
        Assert.Equal(reads, value);
        Assert.Equal(shownName, choice.Name(g.Options.moreWin).Content);
    }

    // Each tap through the pointer steps on and wraps, is stored at once as its number, names itself on the
    // button and is told once; the same pick again is not told.
    [Theory]
    [MemberData(nameof(Names))]
    public void Tapping_the_row_steps_through_the_picks_wraps_and_tells_each_once(string name)
    {
        var choice = Choices[name];
        using var g = FrameGame.WithMoreOpen();
        var win = g.Options.moreWin;
        var store = g.Runtime.Platform.KeyValues;
        var heard = choice.Listen(g.Runtime);

        foreach (var (value, stored) in choice.Taps)
        {
            TapRow(g, choice);
            Assert.Equal(stored, store.GetInt(choice.Key, -1));
            var (now, nowName) = choice.Shown(g.Runtime);
            Assert.Equal(value, now);
            Assert.Equal(nowName, choice.Name(win).Content);
        }
        Assert.Equal(choice.Taps.Select(t => t.Value), heard);

        choice.SetAgain(g.Runtime);
        Assert.Equal(choice.Taps.Length, heard.Count);
    }

    // The row's name and its button's follow a switch while the page shows, and the page shows the language in
    // force when it opens again.
    [Theory]
    [MemberData(nameof(Names))]
    public void The_row_follows_a_language_switch(string name)
    {
        var choice = Choices[name];
        using var g = FrameGame.WithMoreOpen();
        // On a pick whose name differs between the languages.
        TapRow(g, choice);
        var win = g.Options.moreWin;
        var label = (Text)win.frame!.FindChild(choice.RowName)!.FindChild("Label")!;
        var english = (label.Content, choice.Name(win).Content);

        Localization.instance.SetLanguage("ko");
        g.Ui.Step();
        AssertShowsLanguageInForce();
        Assert.NotEqual(english.Item1, label.Content);

        win.HideNow();
        Localization.instance.SetLanguage("en");
        g.Ui.Tap((UiElement)g.Options.FindChild("Frame")!.FindChild("More")!);
        g.Ui.Run(0.3);
        Assert.Equal(english, (label.Content, choice.Name(win).Content));
        AssertShowsLanguageInForce();

        void AssertShowsLanguageInForce() => Assert.Equal(choice.Shown(g.Runtime).Name, choice.Name(win).Content);
    }

    private static void TapRow(FrameGame g, Choice choice)
    {
        g.Ui.Tap(choice.Button(g.Options.moreWin));
        g.Ui.Step();
    }
}
