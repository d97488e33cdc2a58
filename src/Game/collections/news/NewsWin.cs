using Engine.Core;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// The news board, a page of the options: its article buttons come in one by one when it is shown and are
/// all hidden again when it goes; a tap opens the article.
/// </summary>
public sealed class NewsWin : OptionSubPanel
{
    public const float SLOT_INTERVAL = 0.2f;

    /// <summary>The article buttons, in child order.</summary>
    public readonly List<NewsSlot> contents = new();

    private RoutineHandle _showing;

    public NewsWin() : base("NewsWin") { }

    public override void Open()
    {
        base.Open();
        StopRoutine(_showing);
        HideSlots();
        _showing = StartRoutine(ShowSlots());
    }

    protected override void OnDisable()
    {
        HideSlots();
        base.OnDisable();
    }

    public void OnClickBtn(NewsSlot slot)
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        if (slot.info != null) NewsDetailWin.Show(slot.info);
    }

    private IEnumerator<Wait> ShowSlots()
    {
        foreach (var slot in contents)
        {
            slot.SetActive(true);
            yield return Wait.Seconds(SLOT_INTERVAL);
        }
    }

    private void HideSlots()
    {
        foreach (var slot in contents) slot.SetActive(false);
    }
}
