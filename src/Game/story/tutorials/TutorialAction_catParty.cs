using Engine.Core;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// Walks the player through the first cat party: the cat list, the party choice, the free party, then the party
/// itself in tutorial mode; and waits for that party to end. Each click on the current hint takes one step.
/// </summary>
public sealed class TutorialAction_catParty : Node
{
    public const float STEP_DELAY = 1f;
    public const int TUTORIAL_PARTY = 0;

    public TutorialTapArea click_1 = null!, click_2 = null!, click_3 = null!, click_4 = null!;
    public bool nextStep;

    public TutorialAction_catParty() : base("TutorialAction_catParty") { }

    public PartySelect? partySelect => PartySelect.instanceOrNull;
    public PartyCat? partyCat => partySelect?.party;
    public CustomerList? customerList => CustomerManager.instanceOrNull?.customerList;

    public new void Show()
    {
        StartRoutine(Walkthrough());
    }

    public void OnTouch() => nextStep = true;

    public void WaitToEndParty()
    {
        StartRoutine(WaitEnd());
    }

    private IEnumerator<Wait> Walkthrough()
    {
        click_1.Show();
        nextStep = false;
        yield return Wait.Until(() => nextStep);
        click_1.Hide();

        nextStep = false;
        CustomerManager.instanceOrNull?.ShowCatUI();
        yield return Wait.Seconds(STEP_DELAY);
        click_2.Show();
        yield return Wait.Until(() => nextStep);
        click_2.Hide();

        nextStep = false;
        partySelect?.Show();
        yield return Wait.Seconds(STEP_DELAY);
        click_3.Show();
        yield return Wait.Until(() => nextStep);
        click_3.Hide();

        nextStep = false;
        var confirm = partySelect?.OnClick(TUTORIAL_PARTY);
        yield return Wait.Seconds(STEP_DELAY);
        click_4.Show();
        yield return Wait.Until(() => nextStep);
        click_4.Hide();

        nextStep = false;
        confirm?.OnClickClose_Immediately();
        partySelect?.GoParty(TUTORIAL_PARTY, true);
        TutorialManager.instance.FinishTask();
    }

    private IEnumerator<Wait> WaitEnd()
    {
        yield return Wait.Until(() => partyCat is not { ActiveInHierarchy: true });
        nextStep = false;
        customerList?.OnClickClose();
        TutorialManager.instance.FinishTask();
    }
}
