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

    protected override void Update(float dt)
    {
        var input = Runtime!.Input;
        if (input.KeysPressed.IsEmpty || !Config.instance.IS_TEST_MODE) return;
        if (input.WasPressed(KeyBindings.DEV_DIALOGUE))
        {
            DialogueManager.instance.Show((Dialogue_Index)(_next % 4), [() => { }]);
            _next++;
        }
        else if (input.WasPressed(KeyBindings.DEV_ALBUM)) AlbumManager.instance.ShowUI();
    }
}
