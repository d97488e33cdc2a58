using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The keyboard shortcuts, in the game's own update: Space taps a chef, the floor keys move a floor, M mutes.
/// Nothing here works while a text field has the focus (the input then reports no actions); the chef and
/// floor keys also stay out of reach behind a panel, a window or a story (their entries check that). A state
/// that wants a key for itself claims it first (<see cref="Claim"/>); the newest claim is asked first.
/// </summary>
public sealed class KeyShortcuts : Singleton<KeyShortcuts>
{
    // The hands and answers do nothing by default: only a claim (a visitor's game) gives them a meaning.
    private static readonly string[] Handled =
    {
        KeyBindings.TAP_CHEF, KeyBindings.FLOOR_UP, KeyBindings.FLOOR_DOWN, KeyBindings.MUTE, KeyBindings.CONFIRM,
        KeyBindings.HANDS[0], KeyBindings.HANDS[1], KeyBindings.HANDS[2], KeyBindings.ANSWER_YES, KeyBindings.ANSWER_NO,
    };

    private readonly List<IKeyClaim> _claims = new();

    public KeyShortcuts() : base("KeyShortcuts") { }

    public void Claim(IKeyClaim claim)
    {
        if (!_claims.Contains(claim)) _claims.Add(claim);
    }

    public void Release(IKeyClaim claim) => _claims.Remove(claim);

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;
    protected override void Update(float dt)
    {
        var input = Runtime!.Input;
        if (input.KeysPressed.IsEmpty) return;
        foreach (var action in Handled)
            if (input.WasPressed(action) && !Claimed(action)) Run(action);
    }

    private bool Claimed(string action)
    {
        for (var i = _claims.Count - 1; i >= 0; i--)
            if (_claims[i].TryClaim(action)) return true;
        return false;
    }

    private static Engine.Input.KeySet KeyboardKeys(Engine.Input.KeySet keys)
    {
        foreach (var k in keys.Keys())
            if (KeyBindings.IsPad(k)) keys = keys.Without(k);
        return keys;
    }

    private void Run(string action)
    {
        var runtime = Runtime!;
        switch (action)
        {
            case KeyBindings.TAP_CHEF:
                // From the pad the pointer is wherever the mouse was left: the first working chef, as with no pointer.
                var byKey = runtime.Input.KeysPressed.Overlaps(KeyboardKeys(runtime.Input.Actions.KeysOf(action)));
                ChefFinder.TapChef(runtime, byKey && runtime.Input.PointerInside && Canvas.InPlayArea(runtime.Input.PointerCanvas) ? runtime.Input.PointerWorld : null);
                break;
            case KeyBindings.FLOOR_UP:
                CameraManager.instanceOrNull?.MoveToNextStage(+1);
                break;
            case KeyBindings.FLOOR_DOWN:
                CameraManager.instanceOrNull?.MoveToNextStage(-1);
                break;
            case KeyBindings.MUTE:
                OptionUI.ToggleMuteAll();
                break;
        }
    }
}
