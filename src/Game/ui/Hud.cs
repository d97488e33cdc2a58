using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The always-visible layer under the panels and windows; it also answers the back key, which closes the
/// top window at once (no effect, no sound, no completion), one window per press.
/// </summary>
public sealed class Hud : UiElement
{
    /// <summary>True while the back key is held, so holding it closes one window only.</summary>
    public bool isTouchingBackButton;

    public Hud(string name = "Hud") : base(name)
    {
        Stretch();
    }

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
        ChkCloseWin();
    }

    /// <summary>The on-screen back button.</summary>
    public void OnTouchBackButton() => ChkCloseWin();

    public bool ChkCloseWin()
    {
        var messages = Messages.instanceOrNull;
        if (messages == null || !messages.HasActiveWin() || messages.GetTopWin() is not WindowScript) return false;
        messages.CloseActiveWin();
        return true;
    }
}
