using Engine.Routines;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The scenario button on the main screen: a badge while a scenario can be played; a tap opens the list.</summary>
public sealed class ScenarioStateUI : Button
{
    public const float CHECK_INTERVAL = 0.5f;

    public ScenarioUI? ui;
    public UiElement? alert;

    public ScenarioStateUI(string name = "ScenarioStateUI", string? sprite = null) : base(name, sprite) { }

    protected override void Awake()
    {
        base.Awake();
        OnClick += OnClickButton;
        StartRoutine(Watch());
    }

    public void OnClickButton()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        ui?.Show();
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(CHECK_INTERVAL);
            alert?.SetActive(ScenarioManager.instanceOrNull?.HasNewPlayableScenario() ?? false);
        }
    }
}
