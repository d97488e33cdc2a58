using Engine.Input;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// Gives an action a new key and keeps the change in the settings store. The new key takes the place of the
/// action's first key; an action that has lost a key to another gets the new one beside what it kept, so moving a
/// key away and back restores both. A key another action uses is taken from it; when that leaves the other
/// action keyless it gets this action's old keys (a swap). A key of a fixed action (back) is refused, and nothing
/// changes. The keyboard and the gamepad are rebound each on its own: a pad button takes the place of the action's
/// first pad button and leaves its keys alone, and the other way round.
/// </summary>
public static class KeyRebinder
{
    public enum Outcome { Bound, Swapped, Refused }

    public readonly record struct Result(Outcome Outcome, string? Other = null);

    public static Result Rebind(InputActions actions, IKeyValueStore store, string action, Key key)
    {
        var binding = KeyBindings.Find(action);
        if (binding is not { Rebindable: true } || key == Key.None) return new Result(Outcome.Refused);
        if (actions.KeysOf(action).Contains(key)) return new Result(Outcome.Bound);
        // A window's or the focus ring's own keys are shared with the shortcuts on purpose: they are no owner.
        var other = KeyBindings.All.FirstOrDefault(b => b.Action != action && !b.Shared && actions.KeysOf(b.Action).Contains(key));
        if (other is { Rebindable: false }) return new Result(Outcome.Refused, other.Action);

        var pad = KeyBindings.IsPad(key);
        var old = Of(actions.KeysOf(action).Keys(), pad);
        var kept = Kept(binding, old, key, pad).ToList();
        var outcome = Outcome.Bound;
        if (other != null)
        {
            var otherKeys = actions.KeysOf(other.Action).Keys().Where(k => k != key).ToArray();
            var rest = Of(otherKeys, pad);
            if (rest.Length == 0)
            {
                // Left without a key of the kind, the other takes what this action gives up, or else its own defaults if free.
                rest = old.Where(k => k != key && !kept.Contains(k)).ToArray();
                if (rest.Length == 0) rest = Of(other.Defaults, pad).Where(k => k != key && !InUse(actions, k)).ToArray();
                // With keys of the other kind left it is still in reach: it only goes without one of this kind.
                if (rest.Length == 0 && Of(otherKeys, !pad).Length == 0) return new Result(Outcome.Refused, other.Action);
                if (rest.Length > 0) outcome = Outcome.Swapped;
            }
            Set(actions, store, other, [.. rest, .. Of(otherKeys, !pad)]);
        }
        Set(actions, store, binding, [key, .. kept, .. Of(actions.KeysOf(action).Keys(), !pad)]);
        store.Save();
        return new Result(outcome, other?.Action);
    }

    // The keys that stay beside the new one: all of them while the action is short of its default count, else
    // all but the first (a key of the player's own before the defaults, then the defaults in their order).
    private static IEnumerable<Key> Kept(KeyBinding binding, Key[] old, Key key, bool pad)
    {
        var defaults = Of(binding.Defaults, pad);
        var ordered = old.Where(k => k != key)
            .OrderBy(k => Array.IndexOf(defaults, k) is var i && i < 0 ? -1 : i)
            .ToArray();
        return old.Length < defaults.Length ? ordered : ordered.Skip(1);
    }

    private static Key[] Of(IEnumerable<Key> keys, bool pad) => keys.Where(k => KeyBindings.IsPad(k) == pad).ToArray();

    private static bool InUse(InputActions actions, Key key) => KeyBindings.All.Any(b => b.Rebindable && actions.KeysOf(b.Action).Contains(key));

    /// <summary>Every action back on its own keys; the stored keys are removed.</summary>
    public static void ResetAll(InputActions actions, IKeyValueStore store)
    {
        foreach (var b in KeyBindings.All)
        {
            store.DeleteKey(KeyBindings.STORE_PREFIX + b.Action);
            actions.Bind(b.Action, b.Defaults);
        }
        store.Save();
    }

    // Only a change from the defaults is stored, so a later change of a default reaches players who kept it.
    private static void Set(InputActions actions, IKeyValueStore store, KeyBinding b, Key[] keys)
    {
        actions.Bind(b.Action, keys);
        var key = KeyBindings.STORE_PREFIX + b.Action;
        if (KeySet.Of(keys) == KeySet.Of(b.Defaults)) store.DeleteKey(key);
        else store.SetString(key, KeyBindings.Format(keys));
    }
}
