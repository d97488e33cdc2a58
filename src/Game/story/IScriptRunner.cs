namespace com.quintel.mewtap;

/// <summary>A runner that plays scripts in the message window; <see cref="TutorialManager.FinishTask"/> advances it.</summary>
public interface IScriptRunner
{
    bool IsProcessing();
    void FinishTask();
}

/// <summary>The story's scenario runner, registered under this name so the step-advance entry finds it.</summary>
public interface IScenarioRunner : IScriptRunner { }
