using Engine.Input;

namespace com.quintel.mewtap;

/// <summary>
/// One row of the key table: the action, its keys out of the box, whether the player may change them, and what
/// it does in the README's words (the table there is checked against these rows). A shared row (a window's own
/// keys, the focus ring's) acts only where the shortcuts do not, so it shares its keys with them and a rebinding
/// never takes a key from it or refuses one for it.
/// </summary>
public sealed record KeyBinding(string Action, Key[] Defaults, bool Rebindable, string ReadmeText, bool Shared = false)
{
    /// <summary>The action's name on the shortcuts page.</summary>
    public string TextKey => "Options/KEY_" + Action;
}
