using com.quintel.mewtap;
using Engine.Input;
using Game.Tests.ui;

namespace Game.Tests.story;

/// <summary>The interface frame with the story's window and runners, and the moves a player makes in a script.</summary>
internal sealed class StoryGame : IDisposable
{
    public StoryGame() => Frame = new FrameGame();

    public FrameGame Frame { get; }
    public UiGame Ui => Frame.Ui;
    public GameData Data => Frame.Data;
    public TutorialMessage Message => DialogueManager.instance.message;
    public DialogueManager Dialogues => DialogueManager.instance;
    public List<string> Log => Ui.Game.Log.Lines;

    public void Run(double seconds) => Ui.Run(seconds);

    /// <summary>Long enough for the run bracket's pause and a typed line of up to 120 characters.</summary>
    public void RunThroughLine() => Run(0.6 + 2.5);

    public void Press(params Key[] keys) => Ui.Step(new InputSnapshot { KeysPressed = KeySet.Of(keys), Focused = true });

    public string Shown => Message.msg_tx.Content;

    public void Dispose() => Frame.Dispose();
}
