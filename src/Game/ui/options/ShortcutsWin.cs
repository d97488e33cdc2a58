using Engine.Core;
using Engine.Input;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The shortcuts page: every action of the key table with its keys. A click on an action's keys waits for the
/// next key and binds it (<see cref="KeyRebinder"/>); back (Escape) cancels the wait. The line under the list
/// says what happened. While the page is open no shortcut runs, so a key pressed to bind does nothing else.
/// </summary>
public sealed class ShortcutsWin : OptionSubPanel, IKeyClaim
{
    public readonly List<Button> keyBtns = new();
    public readonly List<Text> keyTexts = new();
    public Text status_tx = null!;
    public Button resetBtn = null!;
    public ScrollView rows = null!;

    private int _waiting = -1;

    // The window's own keys (fullscreen, screenshot) wait too while a key is awaited.
    private void SetWaiting(int row)
    {
        _waiting = row;
        if (Runtime != null) Runtime.Input.CapturingKeys = row >= 0;
    }

    public ShortcutsWin() : base("ShortcutsWin") { }

    /// <summary>The row waiting for a key, or -1.</summary>
    public int Waiting => _waiting;

    public override void Open()
    {
        base.Open();
        SetWaiting(-1);
        status_tx.Content = "";
        KeyShortcuts.instanceOrNull?.Claim(this);
        Refresh();
    }

    protected override void OnDisable()
    {
        SetWaiting(-1);
        KeyShortcuts.instanceOrNull?.Release(this);
        base.OnDisable();
    }

    public bool TryClaim(string action) => ActiveInHierarchy;

    /// <summary>Back cancels a wait for a key first; then it closes the page.</summary>
    public void CloseByBack()
    {
        if (_waiting >= 0) Cancel();
        else HideNow();
    }

    public void OnClickKey(int row)
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        var binding = KeyBindings.All[row];
        if (!binding.Rebindable)
        {
            status_tx.Content = Utility.Localize("Options/KEY_FIXED");
            return;
        }
        SetWaiting(row);
        status_tx.Content = Utility.Localize("Options/KEY_PRESS");
        Refresh();
    }

    public void OnClickReset()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        SetWaiting(-1);
        KeyRebinder.ResetAll(Runtime!.Input.Actions, Runtime.Platform.KeyValues);
        status_tx.Content = Utility.Localize("Options/KEY_RESET_DONE");
        Refresh();
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;
    protected override void Update(float dt)
    {
        if (_waiting < 0) return;
        var input = Runtime!.Input;
        var keys = input.KeysPressed;
        // The back keys are left to the back path, which cancels the wait.
        if (keys.IsEmpty || input.Actions.IsIn(keys, InputActions.Back)) return;
        Bind(keys.Keys().First());
    }

    /// <summary>Binds <paramref name="key"/> to the action waiting for one.</summary>
    public void Bind(Key key)
    {
        if (_waiting < 0) return;
        var binding = KeyBindings.All[_waiting];
        SetWaiting(-1);
        var result = KeyRebinder.Rebind(Runtime!.Input.Actions, Runtime.Platform.KeyValues, binding.Action, key);
        var loc = Localization.instance;
        var name = KeyBindings.DisplayName(key);
        var other = result.Other == null ? "" : Utility.Localize(KeyBindings.Find(result.Other)!.TextKey);
        status_tx.Content = result.Outcome switch
        {
            KeyRebinder.Outcome.Refused => loc.Format("Options/KEY_REFUSED", name, other),
            KeyRebinder.Outcome.Swapped => loc.Format("Options/KEY_SWAPPED", Utility.Localize(binding.TextKey), other),
            _ when result.Other != null => loc.Format("Options/KEY_TAKEN", name, other),
            _ => loc.Format("Options/KEY_BOUND", Utility.Localize(binding.TextKey), name),
        };
        Refresh();
    }

    private void Cancel()
    {
        SetWaiting(-1);
        status_tx.Content = Utility.Localize("Options/KEY_CANCELLED");
        Refresh();
    }

    public void Refresh()
    {
        var actions = Runtime!.Input.Actions;
        for (var i = 0; i < keyTexts.Count && i < KeyBindings.All.Count; i++)
            keyTexts[i].Content = i == _waiting ? "..." : KeyBindings.DisplayNames(actions.KeysOf(KeyBindings.All[i].Action).Keys());
    }
}
