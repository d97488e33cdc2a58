using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The always-visible layer under the panels and windows; it also answers the back key, which closes the
/// top window at once (no effect, no sound, no completion), one window per press; with no window open it
/// closes the top panel instead (<see cref="UIManager.CloseTopPanel"/>).
/// </summary>
public sealed class Hud : UiElement
{
    /// <summary>True while the back key is held, so holding it closes one window only.</summary>
    public bool isTouchingBackButton;

    public Hud(string name = "Hud") : base(name)
    {
        Stretch();
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;
    protected override void Update(float dt)
    {
        // The back key arrives as one press per step; a step without it counts as let go.
        var held = Runtime!.Input.BackPressed;
        if (!held)
        {
            isTouchingBackButton = false;
            return;
        }
        if (isTouchingBackButton) return;
        isTouchingBackButton = true;
        // The advert answers its own back press; the windows under it stay.
        if (AdManager.instanceOrNull is { isShowing: true }) return;
        GoBack();
    }

    /// <summary>The on-screen back button.</summary>
    public void OnTouchBackButton() => GoBack();

    /// <summary>One back press: the top window, else the top panel; true if something closed.</summary>
    public bool GoBack() => ChkCloseWin() || (UIManager.instanceOrNull?.CloseTopPanel() ?? false);

    public bool ChkCloseWin()
    {
        var messages = Messages.instanceOrNull;
        if (messages == null || !messages.HasActiveWin() || messages.GetTopWin() is not WindowScript) return false;
        messages.CloseActiveWin();
        return true;
    }
}
