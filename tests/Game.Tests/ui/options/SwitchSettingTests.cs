using com.quintel.mewtap;
using Engine.Core;
using Engine.Ui;

namespace Game.Tests.ui;

/// <summary>The options' on/off choices kept in the settings store, each through its switch as a player taps it.</summary>
public class SwitchSettingTests
{
    /// <summary>
    /// One choice: its row on the options panel or its "more" page, and whether it is seen at work where it acts
    /// once the pages are closed.
    /// </summary>
    private sealed record Switch(SwitchSetting Setting, bool OnMore, string Name, string LabelKey, Func<FrameGame, bool> Acts);

    private static readonly Dictionary<string, Switch> Switches = new()
    {
        ["mute unfocused"] = new(AudioSettings.MuteUnfocusedSetting, true, "MuteUnfocused", "Options/MUTE_UNFOCUSED", g =>
        {
            g.Runtime.NotifyFocus(false);
            return SoundManager.instance.musicAudio.Volume == 0f;
        }),
        ["reduce flashing"] = new(ReduceFlashing.Setting, false, "ReduceFlashing", "Options/REDUCE_FLASHING", g =>
        {
            FeverManager.instance.StartFeverForced();
            var peak = 0f;
            for (var i = 0; i < 150; i++)
            {
                g.Ui.Step();
                peak = MathF.Max(peak, FeverManager.instance.feverMode!.flashlight.Color.Alpha);
            }
            return peak <= ReduceFlashing.SOFT_FLASH_ALPHA + 0.01f;
        }),
        // Back after three hours: the greeting asks the choice once it is due.
        ["welcome back"] = new(WelcomeBackSetting.Setting, true, "WelcomeBack", "Options/WELCOME_BACK", g =>
        {
            g.Data.piggybankTimestamp = TimerUtils.GetTimestamp(TimerUtils.GetNow().AddHours(-3));
            g.Runtime.WorldRoot.AddChild(new WelcomeBackManager());
            g.Ui.Run(WelcomeBackManager.SHOW_DELAY + 1);
            return g.Ui.OpenWindows().OfType<WelcomeBackWin>().Any();
        }),
    };

    public static TheoryData<string> Names => new(Switches.Keys);

    // Stored text, and what it reads as (null: the fallback).
    private static readonly (string? Stored, bool? Reads)[] StoredTexts =
        [(null, null), ("", null), ("yes", null), ("1.5", null), ("0", false), ("1", true), ("2", true)];

    public static TheoryData<string, int> NamesAndStoredTexts()
    {
        var data = new TheoryData<string, int>();
        foreach (var name in Switches.Keys)
            for (var i = 0; i < StoredTexts.Length; i++) data.Add(name, i);
        return data;
    }

    public static TheoryData<string, bool> NamesAndFlips()
    {
        var data = new TheoryData<string, bool>();
        foreach (var name in Switches.Keys)
        {
            data.Add(name, false);
            data.Add(name, true);
        }
        return data;
    }

    // A missing entry, or one that is no whole number, reads as the fallback; any other number but 0 as on.
    [Theory]
    [MemberData(nameof(NamesAndStoredTexts))]
    public void The_switch_shows_the_stored_choice_or_the_fallback(string name, int read)
    {
        var sw = Switches[name];
        var (stored, reads) = StoredTexts[read];
        using var g = Open(sw, rt =>
        {
            if (stored != null) rt.Platform.KeyValues.SetString(sw.Setting.Key, stored);
        });
        var expected = reads ?? sw.Setting.Default;
        Assert.Equal(expected, sw.Setting.Current(g.Runtime));
        AssertShows(Toggle(g, sw), expected);
    }

    // A tap stores the flip at once as 1 or 0 and shows it; the page opened after a restart shows the stored choice.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_tap_stores_the_flip_and_shows_it_and_it_holds_through_a_restart(string name)
    {
        var sw = Switches[name];
        using var g = Open(sw);
        var store = g.Runtime.Platform.KeyValues;
        var toggle = Toggle(g, sw);
        AssertShows(toggle, sw.Setting.Default);

        g.Ui.Tap(toggle);
        Assert.Equal(sw.Setting.Default ? "0" : "1", store.GetString(sw.Setting.Key));
        AssertShows(toggle, !sw.Setting.Default);

        g.Runtime.RequestRestart();
        g.Ui.Run(0.5);
        OpenPage(g, sw);
        Assert.Equal(!sw.Setting.Default, sw.Setting.Current(g.Runtime));
        AssertShows(Toggle(g, sw), !sw.Setting.Default);

        g.Ui.Tap(Toggle(g, sw));
        Assert.Equal(sw.Setting.Default ? "1" : "0", store.GetString(sw.Setting.Key));
        AssertShows(Toggle(g, sw), sw.Setting.Default);
    }

    // Where the choice acts, it acts as the switch was left: with no tap as the fallback, with one as its other side.
    [Theory]
    [MemberData(nameof(NamesAndFlips))]
    public void The_choice_acts_as_the_switch_was_left(string name, bool flip)
    {
        var sw = Switches[name];
        using var g = Open(sw);
        if (flip) g.Ui.Tap(Toggle(g, sw));
        // Closed with their X, as a player leaves: the page, then the options.
        g.Ui.Tap((UiElement)g.Options.moreWin.frame!.FindChild("Close")!);
        g.Ui.Run(0.5);
        g.Ui.Tap((UiElement)g.Options.frame!.FindChild("Close")!);
        g.Ui.Run(0.5);
        Assert.False(g.Options.ActiveSelf);
        Assert.Equal(sw.Setting.Default != flip, sw.Acts(g));
    }

    // The one choice with a notice: flipped while the window is not in front, the players follow at once.
    [Fact]
    public void Muting_unfocused_flipped_while_unfocused_reaches_the_players_at_once()
    {
        var sw = Switches["mute unfocused"];
        using var g = Open(sw);
        g.Runtime.NotifyFocus(false);
        Assert.Equal(0f, SoundManager.instance.musicAudio.Volume);
        g.Ui.Tap(Toggle(g, sw));
        Assert.Equal(1f, SoundManager.instance.musicAudio.Volume);
        g.Ui.Tap(Toggle(g, sw));
        Assert.Equal(0f, SoundManager.instance.musicAudio.Volume);
    }

    // The row's name follows a language switch while the page shows.
    [Theory]
    [MemberData(nameof(Names))]
    public void The_label_follows_a_language_switch(string name)
    {
        var sw = Switches[name];
        using var g = Open(sw);
        var label = (Text)Row(g, sw).FindChild("Label")!;
        var english = label.Content;
        Assert.Equal(Localization.instance.Get(sw.LabelKey), english);

        Localization.instance.SetLanguage("ko");
        g.Ui.Step();
        Assert.Equal(Localization.instance.Get(sw.LabelKey), label.Content);
        Assert.NotEqual(english, label.Content);
    }

    // The page's own fields name the same switches a player finds by their node names.
    [Fact]
    public void The_more_pages_fields_are_its_switches()
    {
        using var g = FrameGame.WithMoreOpen();
        Assert.Same(g.Options.moreWin.muteUnfocusedToggle, Toggle(g, Switches["mute unfocused"]));
        Assert.Same(g.Options.moreWin.welcomeBackToggle, Toggle(g, Switches["welcome back"]));
    }

    private static FrameGame Open(Switch sw, Action<Runtime>? settings = null)
    {
        var g = new FrameGame(settings: settings);
        OpenPage(g, sw);
        return g;
    }

    private static void OpenPage(FrameGame g, Switch sw)
    {
        g.Ui.Tap(g.Status.settingsBtn);
        g.Ui.Run(0.3);
        Assert.True(g.Options.ActiveInHierarchy);
        if (!sw.OnMore) return;
        g.Ui.Tap((UiElement)g.Options.FindChild("Frame")!.FindChild("More")!);
        g.Ui.Run(0.3);
        Assert.True(g.Options.moreWin.ActiveInHierarchy);
    }

    private static Node Row(FrameGame g, Switch sw) =>
        (sw.OnMore ? g.Options.moreWin.frame! : g.Options.frame!).FindChild(sw.Name + "Row")!;

    private static Toggle Toggle(FrameGame g, Switch sw) => (Toggle)Row(g, sw).FindChild(sw.Name + "Toggle")!;

    private static void AssertShows(Toggle toggle, bool on)
    {
        Assert.Equal(on, toggle.IsOn);
        Assert.Equal(on, toggle.Checkmark!.ActiveSelf);
    }
}
