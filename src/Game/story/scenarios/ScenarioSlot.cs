/*
 * Shows one scenario as a row whose look is rebuilt from the record by Refresh, which runs when
 * the row is enabled, when the language changes and when the list opens. A tap goes through
 * OnClick, which closes the owning list and hands the scenario to ScenarioManager. A row without a
 * scenario shows the coming-soon text and cannot be tapped.
 */
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>One scenario of the list panel: its title and state, and the face that plays it.</summary>
public sealed class ScenarioSlot : UiElement
{
    public ScenarioUI owner = null!;
    public Text title_tx = null!;
    public UiElement btn_play = null!;
    public UiElement btn_replay = null!;
    public UiElement btn_locked = null!;
    public UiElement tag_new = null!;
    public Button bg = null!;
    public Color clr_normal = new(70, 50, 40);
    public Color clr_done = new(120, 110, 100);
    public Color clr_locked = new(150, 140, 130);
    public Color clr_coming = new(170, 160, 150);
    public ScenarioInfo? info;

    public ScenarioSlot(string name) : base(name) => LanguageListener.Attach(this, Refresh);

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    public void Refresh()
    {
        // Everything is switched off first because each case below turns on only what it needs; a
        // row going from playable to done would otherwise keep its new tag and play face.
        title_tx.Color = clr_normal;
        btn_play.SetActive(false);
        btn_replay.SetActive(false);
        btn_locked.SetActive(false);
        tag_new.SetActive(false);
        if (info == null)
        {
            bg.Interactable = false;
            title_tx.Color = clr_coming;
            title_tx.Content = ScenarioManager.GetButtonMsg("COMING_SOON");
            return;
        }
        title_tx.Content = info.GetTitle() + "\n" + info.GetUnlockCondition();
        switch (info.GetState())
        {
            case ScenarioState.LOCKED:
                bg.Interactable = false;
                title_tx.Color = clr_locked;
                title_tx.Content = ScenarioManager.GetButtonMsg("LOCKED") + info.GetUnlockCondition();
                btn_locked.SetActive(true);
                break;
            case ScenarioState.PLAYABLE:
                tag_new.SetActive(true);
                // Unlocked is not enough: if scenario 7 is open but 6 is not in the record, the
                // row keeps its new tag yet shows the locked face and takes no tap.
                // HasNewPlayableScenario leaves such a scenario out in the same way.
                if (info.IsNotPlayedPreviousScenario())
                {
                    bg.Interactable = false;
                    title_tx.Content = ScenarioManager.GetButtonMsg("PREVIOUS_FIRST");
                    btn_locked.SetActive(true);
                }
                else
                {
                    bg.Interactable = true;
                    title_tx.Content = info.GetTitle() + "\n<color=red>" + ScenarioManager.GetButtonMsg("PLAY_NOW") + "</color>";
                    btn_play.SetActive(true);
                }
                break;
            case ScenarioState.DONE:
                // The replay face takes the tap; the background does not.
                bg.Interactable = false;
                title_tx.Color = clr_done;
                btn_replay.SetActive(true);
                break;
        }
    }

    public void OnClick()
    {
        if (info == null) return;
        // The local keeps the scenario that was shown at the tap, so the action plays that one
        // even if info is reassigned before it runs.
        var scenario = info;
        ButtonAction.Click(this, () =>
        {
            owner.OnClickClose();
            ScenarioManager.instance.ShowScenario(scenario);
        }, ButtonActionType.JUMP);
    }
}
