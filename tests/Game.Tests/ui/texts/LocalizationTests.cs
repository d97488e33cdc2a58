/*
 * Checks how Localization picks a language, falls back for missing texts, formats, switches and
 * copes with a damaged table. Most tests use small in-memory tables, and the test framework
 * creates a new instance of the class for each case, so files, store, log and events start afresh.
 * The last test instead installs the service in a Runtime with the shipped tables and reaches it
 * through the static instance.
 */
using com.quintel.mewtap;
using Engine.Core;
using Engine.Events;
using Engine.Platform;

namespace Game.Tests.ui;

public class LocalizationTests
{
    private readonly MemoryAssetSource _assets = new();
    private readonly MemoryKeyValueStore _store = new();
    private readonly MemoryLog _log = new();
    private readonly EventBus _events = new();

    public LocalizationTests()
    {
        // The differences between the tables are what the tests rely on: A/ONLY_EN is absent from
        // the Korean one, and A/BROKEN has an unclosed brace.
        _assets.Files["i18n/en.json"] = """{ "A/HELLO": "Hello", "A/ONLY_EN": "English only", "A/COUNT": "{0:N0} cats, {1} seats" }""";
        _assets.Files["i18n/ko.json"] = """{ "A/HELLO": "안녕하세요", "A/COUNT": "고양이 {0:N0}마리, 좌석 {1}개", "A/BROKEN": "{0" }""";
    }

    /// <summary>
    /// Every service made in one test shares the same store, so a second Make behaves like a later
    /// start of the game with the saved choice.
    /// </summary>
    private Localization Make(string systemLanguage = "en") => new(_assets, _store, _log, _events, systemLanguage);

    [Theory]
    [InlineData(null, "en", "en")]
    [InlineData(null, "ko", "ko")]
    [InlineData(null, "fr", "en")]
    [InlineData("en", "ko", "en")]
    [InlineData("ko", "en", "ko")]
    [InlineData("xx", "ko", "ko")]
    public void The_stored_choice_wins_then_a_Korean_machine_then_English(string? stored, string system, string expected)
    {
        // Null means nothing was stored. An unknown stored code such as "xx" is passed over and
        // the system language decides, while an unsupported system language such as "fr" ends in
        // English.
        if (stored != null) _store.SetString(Localization.LanguageKey, stored);

        Assert.Equal(expected, Make(system).Language);
    }

    [Fact]
    public void A_missing_text_falls_back_to_English_then_to_the_key_and_is_logged_once()
    {
        var texts = Make("ko");

        Assert.Equal("안녕하세요", texts.Get("A/HELLO"));
        // Each missing key is asked for twice, to show that only the first request is logged. The
        // log names the language in use even when English supplies the text, and a missing text is
        // not an error.
        Assert.Equal("English only", texts.Get("A/ONLY_EN"));
        Assert.Equal("English only", texts.Get("A/ONLY_EN"));
        Assert.Equal("A/NOWHERE", texts.Get("A/NOWHERE"));
        Assert.Equal("A/NOWHERE", texts.Get("A/NOWHERE"));

        Assert.Equal(1, _log.Count("Missing text 'A/ONLY_EN' in ko."));
        Assert.Equal(1, _log.Count("Missing text 'A/NOWHERE' in ko."));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void Format_fills_placeholders_with_commas_whatever_the_machine_culture()
    {
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German groups thousands with a dot, so formatting by the machine culture would give
            // "1.234" in place of "1,234".
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            Assert.Equal("1,234 cats, 5 seats", Make().Format("A/COUNT", 1234, 5));
        }
        finally
        {
            // The culture outlives the test on its thread, so it is put back even when the
            // assertion fails.
            System.Globalization.CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void A_broken_format_shows_its_text_and_logs_an_error()
    {
        var texts = Make("ko");

        Assert.Equal("{0", texts.Format("A/BROKEN", 3));
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void Choosing_a_language_keeps_the_choice_and_tells_the_listeners()
    {
        var heard = new List<LanguageChanged>();
        _events.Subscribe<LanguageChanged>(heard.Add);
        var texts = Make();

        // Only the first call is a change. The repeat raises no second event, and the unknown code
        // logs the one error and leaves Korean in place.
        texts.SetLanguage("ko");
        texts.SetLanguage("ko");
        texts.SetLanguage("klingon");

        Assert.Equal("안녕하세요", texts.Get("A/HELLO"));
        // The event carries the new language first and the old one second.
        Assert.Equal(new LanguageChanged("ko", "en"), Assert.Single(heard));
        Assert.Equal("ko", _store.GetString(Localization.LanguageKey));
        Assert.Equal("ko", Make().Language);
        Assert.Equal("한국어", texts.CurrentLanguage.DisplayName);
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void A_damaged_table_logs_an_error_and_the_game_goes_on_in_English()
    {
        // The duplicate key rejects the whole table: A/HELLO comes back as the English text, not
        // as either Korean value.
        _assets.Files["i18n/ko.json"] = """{ "A/HELLO": "안녕", "A/HELLO": "또" }""";

        var texts = Make("ko");

        Assert.Equal("Hello", texts.Get("A/HELLO"));
        Assert.Contains(_log.Errors, e => e.Contains("i18n/ko.json") && e.Contains("appears twice"));
    }

    [Fact]
    public void The_installed_service_lives_through_a_scene_restart()
    {
        var runtime = new Runtime(PlatformServices.Headless(3));
        var texts = Localization.Install(runtime, "en");
        texts.SetLanguage("ko");

        // The rebuilt scene installs the service again with "en". That must return the existing
        // object and keep Korean, so neither the argument nor the rebuild resets the choice.
        runtime.SceneBuilder = rt => Localization.Install(rt, "en");
        runtime.RequestRestart();
        runtime.Step(Runtime.StepSeconds);

        Assert.Same(texts, Localization.instance);
        Assert.Equal("ko", Localization.instance.Language);
        // The shipped tables are found from the test binaries.
        Assert.Equal("마지막 저장", Localization.instance.Get(LocalizeConfig.LAST_SAVE_TIME));
    }
}
