using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The full-screen holder of the visitors' panels, one per visitor kind in child order (kind 1 is rock-paper-scissors).
/// While it is shown it takes the game keys: the hands on 1, 2, 3, the answers on Y and N, Enter for the next step.
/// </summary>
public sealed class NpcUIContainer : UI, IKeyClaim
{
    public NpcUI[] npcUIs = Array.Empty<NpcUI>();

    public NpcUIContainer() : base("NpcUIContainer") { }

    /// <summary>Collects the panels from the children, in child order; the layout calls it once they are in place.</summary>
    public void CollectPanels()
    {
        var list = new List<NpcUI>();
        foreach (var child in Children)
            if (child is NpcUI panel)
            {
                panel.container = this;
                list.Add(panel);
            }
        npcUIs = list.ToArray();
    }

    public void Show(int idx)
    {
        if ((uint)idx >= (uint)npcUIs.Length)
        {
            Engine.Core.Runtime.Current.Log.Error($"NpcUIContainer: no visitor panel {idx}.");
            return;
        }
        SetActive(true);
        for (var i = 0; i < npcUIs.Length; i++)
            if (i != idx) npcUIs[i].SetActive(false);
        npcUIs[idx].Init();
    }

    public void Close()
    {
        SetActive(false);
        NPCManager.instanceOrNull?.ExitNPC();
    }

    /// <summary>The shown panel, or null.</summary>
    public NpcUI? Current => Array.Find(npcUIs, p => p.ActiveSelf);

    /// <summary>The back key lets the visitor go, as the frame's close button does (even after a draw).</summary>
    public override void CloseByBack()
    {
        if (Current is { } panel) panel.OnClickLeave();
        else Close();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        KeyShortcuts.instanceOrNull?.Claim(this);
    }

    protected override void OnDisable()
    {
        KeyShortcuts.instanceOrNull?.Release(this);
        base.OnDisable();
    }

    public bool TryClaim(string action)
    {
        if (!ActiveInHierarchy) return false;
        // A window over the panel (a message) gets the keys through its own buttons.
        if (UIManager.instanceOrNull?.HasActiveUI_Message() == true) return false;
        return Current?.OnKey(action) ?? false;
    }
}
