using System.Numerics;
using Engine.Core;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// The visiting characters. From shown level 6 a visitor comes now and then: it takes a free seat on the floor in
/// view, waits with a badge, and a tap opens its game. Closing the game sends it away; a minute after it has left
/// the next one is asked for. The record's <c>no_npc</c> keeps them away.
/// </summary>
public sealed class NPCManager : Singleton<NPCManager>, IStarter, INpcSeating, ITutorialVisitors
{
    /// <summary>The guest model index of each visitor kind.</summary>
    public static readonly int[] NPC_IDXs = { 5, 6 };
    public const int NPC_MAX = 2;
    public const int START_LEVEL = 6;
    public const float FIRST_WAIT_MIN = 60f;
    public const float FIRST_WAIT_MAX = 120f;
    /// <summary>From one visitor's leaving (or a request that placed none) to the next request.</summary>
    public const float NEXT_WAIT = 60f;
    public const string TEMPLATE = FloorTemplates.NPC;

    public NPCCustomer? npc;
    public NpcUIContainer? ui;
    public bool onNPC;
    public int currentNPC_idx;
    public int currentNPC;
    public bool started;

    private readonly Func<bool> _isOnNPC;

    public NPCManager() : base("NPCManager")
    {
        _isOnNPC = () => onNPC;
    }

    protected override void Awake()
    {
        base.Awake();
        Runtime!.Singletons.Set<INpcSeating>(this);
        if (Runtime.Singletons.TryGet<ITutorialVisitors>() == null) Runtime.Singletons.Set<ITutorialVisitors>(this);
    }

    protected override void OnDestroy()
    {
        Runtime?.Singletons.Remove<INpcSeating>(this);
        if (Runtime?.Singletons.TryGet<ITutorialVisitors>() == this) Runtime.Singletons.Remove<ITutorialVisitors>(this);
        base.OnDestroy();
    }

    // ---------- the starter ----------

    public bool CanStart() => StarterRule.CanStart(started, START_LEVEL);

    public void DoStart()
    {
        StarterRule.LogStart(this);
        started = true;
        StartRoutine(VisitLoop());
    }

    private IEnumerator<Wait> VisitLoop()
    {
        yield return Wait.Seconds(Runtime!.Random.Range(FIRST_WAIT_MIN, FIRST_WAIT_MAX));
        while (true)
        {
            AddNPC();
            yield return Wait.While(_isOnNPC);
            yield return Wait.Seconds(NEXT_WAIT);
        }
    }

    // ---------- a visit ----------

    /// <summary>Asks the floor in view to seat a visitor next; nothing while visits are switched off.</summary>
    public void AddNPC()
    {
        if (GameManager.instance.GameData.no_npc) return;
        var seats = SeatsForVisitor();
        if (seats == null) return;
        currentNPC_idx = Runtime!.Random.Range(0, NPC_MAX);
        currentNPC = NPC_IDXs[currentNPC_idx];
        seats.AddNPC(currentNPC);
        onNPC = true;
    }

    /// <summary>
    /// The seats of the floor in view; when that floor does not play (a locked one in view), the nearest one that does,
    /// so a visitor never waits on seats that are never filled. Null when no floor plays: the loop asks again later.
    /// </summary>
    private static Seats? SeatsForVisitor()
    {
        var stages = StageManager.instanceOrNull;
        if (stages == null) return null;
        var all = stages.GetStagesAll();
        var view = stages.stage_idx;
        for (var d = 0; d < all.Length; d++)
            foreach (var i in new[] { view - d, view + d })
                if ((uint)i < (uint)all.Length && all[i] is { isActiveStage: true } stage) return stage.GetSeats();
        return null;
    }

    /// <summary>The visitor, placed on the seat position <paramref name="target"/>; the seats then start its visit.</summary>
    public Customer? GetNPC(Node target)
    {
        npc ??= MakeNPC();
        if (npc == null)
        {
            // A cat takes the seat instead; the loop must not wait for a visitor that never comes.
            EndNPCEvent();
            return null;
        }
        npc.SetParent(target);
        npc.LocalPosition = Vector2.Zero;
        return npc;
    }

    public void ShowUI() => ShowUI(currentNPC_idx);

    public void ShowUI(int npc_idx)
    {
        if (ui == null)
        {
            Runtime?.Log.Error("NPCManager: no visitor panel to show.");
            return;
        }
        ui.Show(npc_idx);
    }

    public bool IsUIOpen() => ui is { ActiveSelf: true };

    /// <summary>The rock-paper-scissors visitor's "No", taken away while the tutorial has the player play.</summary>
    public void SetRpsNoButtonEnabled(bool enabled)
    {
        if (ui is { npcUIs.Length: > 1 }) ui.npcUIs[1].SetPlayNoShown(enabled);
    }

    /// <summary>Sends the visitor away; nothing when it is not in the bar or already leaving.</summary>
    public void ExitNPC()
    {
        if (npc is not { ActiveInHierarchy: true } guest) return;
        if (guest.currentState is Customer.fsm.Coming or Customer.fsm.Waiting) guest.Exit();
    }

    public void EndNPCEvent() => onNPC = false;

    /// <summary>Where the visitor waits between visits.</summary>
    public void Park(NPCCustomer guest)
    {
        guest.SetActive(false);
        guest.SetParent(this);
    }

    private NPCCustomer? MakeNPC()
    {
        if (!Runtime!.Templates.Has(TEMPLATE))
        {
            Runtime.Log.Error("NPCManager: no visitor template.");
            return null;
        }
        var guest = Runtime.Templates.Instantiate<NPCCustomer>(TEMPLATE, this);
        guest.SetActive(false);
        return guest;
    }
}
