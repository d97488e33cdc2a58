namespace Engine.Input;

/// <summary>
/// Named actions bound to keys: code asks for an action by name, never for a key, so rebinding is a change to
/// this table alone. The engine binds only <see cref="Back"/>; a game binds its own actions over it.
/// </summary>
public sealed class InputActions
{
    /// <summary>Closes the topmost window or page; Escape and Backspace unless rebound.</summary>
    public const string Back = "Back";

    private readonly Dictionary<string, KeySet> _bindings = new(StringComparer.Ordinal);

    public InputActions() => Bind(Back, Key.Escape, Key.Backspace);

    /// <summary>Binds the action to exactly these keys (none unbinds it).</summary>
    public void Bind(string action, params Key[] keys) => _bindings[action] = KeySet.Of(keys);

    public KeySet KeysOf(string action) => _bindings.TryGetValue(action, out var keys) ? keys : KeySet.Empty;

    /// <summary>Some key bound to the action is in <paramref name="keys"/>.</summary>
    public bool IsIn(KeySet keys, string action) => keys.Overlaps(KeysOf(action));
}
