using Engine.Input;

namespace com.quintel.mewtap;

/// <summary>
/// One row of the key table: the action, its keys out of the box, whether the player may change them, and what
/// it does in the README's words (the table there is checked against these rows).
/// </summary>
public sealed record KeyBinding(string Action, Key[] Defaults, bool Rebindable, string ReadmeText)
{
    /// <summary>The action's name on the shortcuts page.</summary>
    public string TextKey => "Options/KEY_" + Action;
}
