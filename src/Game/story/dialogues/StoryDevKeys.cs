using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// Developer keys, in test mode only: F8 plays one of the item dialogues (in turn), F7 opens the album. They
/// let the story's window be looked at before the items that start it are in the player's hands.
/// </summary>
public sealed class StoryDevKeys : Node
{
    private int _next;

    public StoryDevKeys() : base("StoryDevKeys") { }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;
    protected override void Update(float dt)
    {
        var input = Runtime!.Input;
        if (input.KeysPressed.IsEmpty || !Config.instance.IS_TEST_MODE) return;
        if (input.WasPressed(KeyBindings.DEV_DIALOGUE)) Play(_next++ % 4);
        else if (input.WasPressed(KeyBindings.DEV_ALBUM)) AlbumManager.instance.ShowUI();
    }

    // The dress dialogues put on the next dress in turn; the visitor ones set the visitor flag as their items do.
    private static void Play(int which)
    {
        var dialogues = DialogueManager.instance;
        switch ((Dialogue_Index)which)
        {
            case Dialogue_Index.NO_NPC: dialogues.ShowNoNpc(); break;
            case Dialogue_Index.OK_NPC: dialogues.ShowOkNpc(); break;
            default:
                var data = GameManager.instance.GameData;
                var dress = (data.hamSkinIdx + 1) % FaceSprites.HAM_DRESS_COUNT;
                dialogues.Show((Dialogue_Index)which, [() => data.hamSkinIdx = dress]);
                break;
        }
    }
}
