using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The language page of the options: one button per shipped language; the chosen one carries a check.</summary>
public sealed class LangWin : OptionSubPanel
{
    public readonly List<Button> langBtns = new();
    public readonly List<UiElement> checks = new();

    public LangWin() : base("LangWin") { }

    public override void Open()
    {
        base.Open();
        Refresh();
    }

    /// <summary>Switches the game's texts to the language at <paramref name="idx"/> of the shipped ones.</summary>
    public void OnClickLang(int idx)
    {
        if ((uint)idx >= (uint)Localization.Languages.Count) return;
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        Runtime?.Singletons.TryGet<Localization>()?.SetLanguage(Localization.Languages[idx].Code);
        Refresh();
    }

    public void Refresh()
    {
        var current = Runtime?.Singletons.TryGet<Localization>()?.Language;
        for (var i = 0; i < checks.Count && i < Localization.Languages.Count; i++)
            checks[i].SetActive(Localization.Languages[i].Code == current);
    }
}
