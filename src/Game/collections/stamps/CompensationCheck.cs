using Engine.Core;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// Once per start: a player whose visit stamp card was completed more than once but who never got the car cat
/// gets it now, with an apology, as soon as nothing else is open.
/// </summary>
public sealed class CompensationCheck : Node
{
    public const int CAR_CAT_IDX = 18;
    public const int MIN_COMPLETED = 2;
    public const string KEY_CARCAT = "Bosang/CARCAT";

    public CompensationCheck() : base("CompensationCheck") { }

    protected override void Start()
    {
        base.Start();
        StartRoutine(Check());
    }

    private IEnumerator<Wait> Check()
    {
        yield return Wait.While(() => UIManager.instanceOrNull?.HasActiveUI_ALL() ?? false);
        var cards = StampCardManager.instanceOrNull;
        var customers = CustomerManager.instanceOrNull;
        if (cards == null || customers == null) yield break;
        if (cards.GetData((int)StampCardIndex.VISIT).completeCnt < MIN_COMPLETED) yield break;
        if (customers.models.Length <= CAR_CAT_IDX) yield break;
        var car = customers.GetCat(CAR_CAT_IDX);
        if (!car.isLocked) yield break;
        car.Unlock();
        MessageWin.Show_GOOD(Utility.Localize(KEY_CARCAT));
    }
}
