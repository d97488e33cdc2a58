using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// The four short dialogues items start: the shopkeeper trying on a dress (two versions) and the visitors
/// being sent away or let back. Each callback runs between two lines, right after the player's OK.
/// </summary>
public sealed class DialogueManager : ScriptRunner<DialogueManager>
{
    public const string PREFIX = "Dialogue/";
    public const string ENQUEUED = "Dialogue Enqueued!";

    public DialogueManager() : base("DialogueManager") { }

    public void Show(Dialogue_Index idx, OnCallback[]? callbacks = null)
    {
        InventoryUI.CLOSE();
        Play(Process(idx, callbacks ?? []), ENQUEUED);
    }

    /// <summary>The visitor-stopping item: visitors stay away once the line is acknowledged.</summary>
    public void ShowNoNpc() => Show(Dialogue_Index.NO_NPC, [() => GameManager.instance.GameData.no_npc = true]);

    /// <summary>The item that lets visitors come again.</summary>
    public void ShowOkNpc() => Show(Dialogue_Index.OK_NPC, [() => GameManager.instance.GameData.no_npc = false]);

    public static string GetMsg(int idx) => Msg(PREFIX, idx);

    public static string GetButtonMsg(string code) => Utility.Localize(PREFIX + code);

    private IEnumerator<Wait> Process(Dialogue_Index idx, OnCallback[] callbacks)
    {
        switch (idx)
        {
            case Dialogue_Index.HAM_DRESS_1:
                yield return Wait.Routine(Line(GetMsg(0), FaceIndex.HAM, first: true));
                yield return Wait.Routine(Line(GetMsg(1), noFace: true));
                Callback(callbacks);
                yield return Wait.Routine(Line(GetMsg(2), FaceIndex.HAM_HAPPY));
                break;
            case Dialogue_Index.HAM_DRESS_2:
                yield return Wait.Routine(Line(GetMsg(50), FaceIndex.HAM, first: true));
                yield return Wait.Routine(Line(GetMsg(51), noFace: true));
                Callback(callbacks);
                yield return Wait.Routine(Line(GetMsg(52), FaceIndex.HAM_HAPPY));
                yield return Wait.Routine(Line(GetMsg(53), FaceIndex.PU_HAPPY));
                yield return Wait.Routine(Line(GetMsg(54), FaceIndex.HAM));
                yield return Wait.Routine(Line(GetMsg(55), FaceIndex.PU_BOO));
                yield return Wait.Routine(Line(GetMsg(56), FaceIndex.HAM_HAPPY));
                yield return Wait.Routine(Line(GetMsg(57), FaceIndex.PU_FRUSTRATED));
                break;
            case Dialogue_Index.NO_NPC:
                yield return Wait.Routine(Line(GetMsg(100), noFace: true, first: true));
                Callback(callbacks);
                break;
            case Dialogue_Index.OK_NPC:
                yield return Wait.Routine(Line(GetMsg(150), noFace: true, first: true));
                Callback(callbacks);
                break;
        }
    }

    private static void Callback(OnCallback[] callbacks)
    {
        if (callbacks.Length > 0) callbacks[0]?.Invoke();
    }
}
