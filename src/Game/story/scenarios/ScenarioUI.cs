/*
 * Opens and closes the scenario list and writes its three chapter headings. Show activates the
 * panel, brings it to the front, then refreshes headings and slots, so progress made since the
 * last opening is visible. A language change rewrites the headings alone, as each slot listens for
 * itself.
 */
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The scenario list: three chapters, each headed by its number and (once begun) its name.</summary>
public sealed class ScenarioUI : UI
{
    public const string CHAPTER_FORMAT = "{0}\n<color=purple><size=35>{1}</size></color>";
    public const string UNKNOWN_CHAPTER = "???";

    public Text chapter1_tx = null!;
    public Text chapter2_tx = null!;
    public Text chapter3_tx = null!;
    public ScenarioSlot? chaper1First;
    public ScenarioSlot? chaper2First;
    public ScenarioSlot? chaper3First;
    public List<ScenarioSlot> slots = new();

    public ScenarioUI() : base("ScenarioUI") => LanguageListener.Attach(this, ShowHeadings);

    public new void Show()
    {
        SetActive(true);
        SetAsLastSibling();
        ShowHeadings();
        foreach (var s in slots) s.Refresh();
    }

    private void ShowHeadings()
    {
        // The listener is attached in the constructor, before the texts are assigned, so a call
        // that early has nothing to write to.
        if (chapter1_tx == null) return;
        chapter1_tx.Content = Heading(1, chaper1First);
        chapter2_tx.Content = Heading(2, chaper2First);
        chapter3_tx.Content = Heading(3, chaper3First);
    }

    /// <summary>A chapter keeps its name a secret until its first scenario is done.</summary>
    public static string Heading(int chapter, ScenarioSlot? first)
    {
        // Name keys count from zero: chapter 2 reads SCENE_1. A null slot leaves the name visible,
        // while a slot without a scenario hides it.
        var name = ScenarioManager.GetButtonMsg("SCENE_" + (chapter - 1));
        if (first != null && (first.info == null || !first.info.IsDone())) name = UNKNOWN_CHAPTER;
        return string.Format(CHAPTER_FORMAT, ChapterLabel(chapter), name);
    }

    public static string ChapterLabel(int chapter) => Utility.LocalizeFormat("Scenario/CHAPTER_N", chapter);

    public void OnClickClose() => SetActive(false);
}
