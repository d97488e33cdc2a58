/*
 * Puts up a banner for the booster in the high-rate slot and takes it down when that booster's
 * time is over. BoosterManager calls Play at its start and after starting a booster in either
 * slot, because a low-rate one changes the whole rate too. Play picks the art and starts Run,
 * which fills the message box and then waits.
 */
using Engine.Core;
using Engine.Routines;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The big x10 / x100 banner while a high-rate booster runs, with the whole rate underneath when other
/// boosts add to it.
/// </summary>
public sealed class BoosterEffect : UiElement
{
    public Node x10 = null!;
    public Node x100 = null!;
    public Node msgBox = null!;
    public Text msg_tx = null!;
    public Booster? booster;

    private RoutineHandle _co;
    private long _shownRate;

    public BoosterEffect() : base("BoosterEffect") => LanguageListener.Attach(this, ShowRate);

    public void Play()
    {
        var manager = BoosterManager.instanceOrNull;
        if (manager == null) return;
        booster = manager.GetBooster_High();
        x10.SetActive(false);
        x100.SetActive(false);
        var m = booster.info.multiplier;
        if (!booster.IsActivated()) return;
        if (m == 10f) x10.SetActive(true);
        else if (m == 100f) x100.SetActive(true);
        else return;
        SetActive(true);
        // Play can come again while the banner is up; stopping the earlier wait leaves one routine
        // to hide it.
        StopRoutine(_co);
        _co = StartRoutine(Run(manager));
    }

    private IEnumerator<Wait> Run(BoosterManager manager)
    {
        msgBox.SetActive(false);
        msg_tx.Content = "";
        var total = manager.GetBoostingRate();
        // Equal means nothing else adds to the rate, so the box stays hidden; x3 beside x10 gives
        // 30 and shows it.
        if (total != booster!.info.multiplier)
        {
            msgBox.SetActive(true);
            _shownRate = (long)total;
            ShowRate();
        }
        var high = booster;
        yield return Wait.While(() => high.GetRemainingRate() > 0f);
        SetActive(false);
    }

    private void ShowRate()
    {
        if (msgBox is { ActiveSelf: true }) msg_tx.Content = Utility.LocalizeFormat(LocalizeConfig.REAL_RATE, _shownRate);
    }
}
