/*
 * Builds the routine behind each tutorial as an iterator that pauses on the Wait objects it
 * yields. Script picks the routine by tutorial index, and that routine nests smaller ones for runs
 * of lines, item windows and panels. Steps where the player acts share one flag, tm.nextStep: the
 * script clears it, shows a control and waits until code outside these scripts sets it. The flag,
 * the message box and the dim all belong to the one TutorialManager, so two scripts running on it
 * together would release each other's waits. Managers fetched through instanceOrNull may be
 * absent; their step is then skipped and the lines go on.
 */
using Engine.Core;
using Engine.Routines;

namespace com.quintel.mewtap;

using static FaceIndex;

/// <summary>
/// The tutorials' scripts: their lines with portraits, and the steps between lines where the player acts, a
/// window opens or the scene moves. Every line but a script's first clears the step flag before it shows.
/// </summary>
public static class TutorialScripts
{
    public const float FIRST_CAMERA_TIME = 1f;
    public const float STAGE_2_CAMERA_TIME = 0.5f;
    public const float STAGE_2_PAUSE = 1.5f;
    public const float DANCE_MUSIC_PAUSE = 1.5f;
    public const float AFTER_HINT_PAUSE = 1f;
    public const float PARTY_STEP_PAUSE = 1f;
    /// <summary>
    /// This and the next two are indexes that RewardItem looks up through ItemManager; an index
    /// with no item shows no reward window.
    /// </summary>
    public const int STAMP_REWARD_ITEM = 1;
    public const int PIGGYBANK_REWARD_ITEM = 4;
    public const int BOOSTER_REWARD_ITEM = 5;
    public const int RPS_PANEL = 1;

    /// <summary>
    /// Calling this runs none of the script's steps, since iterator bodies start only when first
    /// advanced. STAGE_3, STAGE_4_NEW_MEWTAP and STAGE_5_NEW_MEWTAP have no arm, so they get
    /// Nothing, which ends at once without a line.
    /// </summary>
    public static IEnumerator<Wait> Script(TutorialManager tm, Tutorial_Index type) => type switch
    {
        Tutorial_Index.FIRST => First(tm),
        Tutorial_Index.LV_2 => Lv2(tm),
        Tutorial_Index.STAGE_2 => Stage2(tm),
        Tutorial_Index.STAMP => Stamp(tm),
        Tutorial_Index.NPC_RPS => NpcRps(tm),
        Tutorial_Index.NPC_QUIZ => NpcQuiz(tm),
        Tutorial_Index.PIGGYBANK => Piggybank(tm),
        Tutorial_Index.DANCE => Dance(tm),
        Tutorial_Index.BOOSTER => Booster(tm),
        Tutorial_Index.TIP => Tip(tm),
        Tutorial_Index.CAT_PARTY => CatParty(tm),
        Tutorial_Index.HAM_FIRST => Lines(tm, (600, PU_ANNOYED), (601, HAM), (602, PU_FRUSTRATED), (603, HAM_HAPPY)),
        Tutorial_Index.HAM_DRESS => Lines(tm, (650, null), (651, HAM_HAPPY), (652, PU_HAPPY), (653, HAM), (654, PU_CONFUSED), (655, HAM),
            (656, PU_SURPRISE), (657, HAM), (658, PU_SURPRISE), (659, HAM_HAPPY), (660, PU_TREMBLE), (661, HAM_HAPPY), (662, PU_SURPRISE), (663, PU_ANNOYED)),
        Tutorial_Index.CHKLIST => Chklist(tm),
        _ => Nothing(),
    };

    private static IEnumerator<Wait> Nothing() { yield break; }

    /// <summary>Plain lines; a null face keeps the default portrait.</summary>
    private static IEnumerator<Wait> Lines(TutorialManager tm, params (int idx, FaceIndex? face)[] lines)
    {
        for (var i = 0; i < lines.Length; i++) yield return Wait.Routine(tm.Say(lines[i].idx, lines[i].face, first: i == 0));
    }

    /// <summary>A stretch of lines inside a script (never its first line); <see cref="NO"/> stands for no portrait.</summary>
    private static IEnumerator<Wait> More(TutorialManager tm, params (int idx, FaceIndex? face)[] lines)
    {
        // A null face is not equal to NO, so it takes the Say branch and keeps the default
        // portrait; only NO leads to Narrate. Each line is yielded as its own routine, so the next
        // one waits for it to finish.
        foreach (var (idx, face) in lines)
            yield return Wait.Routine(face == NO ? tm.Narrate(idx) : tm.Say(idx, face));
    }

    /// <summary>Marks a line without a portrait in the tables.</summary>
    private const FaceIndex NO = (FaceIndex)(-1);

    /// <summary>
    /// Shows a reward window holding one of the item and returns once no message window is open.
    /// When the item is not found nothing is shown, and the wait passes straight away unless some
    /// other message window is up.
    /// </summary>
    private static IEnumerator<Wait> RewardItem(int itemIdx)
    {
        var item = ItemManager.GetItem(itemIdx);
        if (item != null) RewardWin.Show([new RewardInfo(RewardType.ITEM, 1, item)]);
        yield return Wait.While(WindowOpen);
    }

    /// <summary>
    /// Opens one of the game's panels for the player and waits while it is open. The story's dim lies over every
    /// panel and would take their clicks, so it steps aside meanwhile.
    /// </summary>
    private static IEnumerator<Wait> HandOver(TutorialManager tm, Action open, Func<bool> isOpen)
    {
        // Message and dim go before the panel opens, and the dim returns only after the panel has
        // closed. The message is not brought back here; the next line of the script shows it.
        tm.message.Hide();
        tm.tutorialUI?.SetActive(false);
        // Must come before the wait: isOpen would otherwise be false on the first check and the
        // script would run on past the panel.
        open();
        yield return Wait.While(isOpen);
        tm.tutorialUI?.SetActive(true);
    }

    /// <summary>
    /// Counts any active message window, not just the reward. Without a UIManager the answer is
    /// false, so waits built on it end instead of hanging.
    /// </summary>
    private static bool WindowOpen() => UIManager.instanceOrNull?.HasActiveUI_Message() ?? false;

    private static IEnumerator<Wait> First(TutorialManager tm)
    {
        yield return Wait.Routine(tm.Narrate(0, first: true));
        yield return Wait.Routine(More(tm, (1, null), (2, null), (3, null), (4, null), (5, null), (6, null), (7, null)));
        // The drag: the player scrolls the floors up and down.
        tm.message.Hide();
        // Cleared before the control appears. A flag still set from an earlier line would let the
        // wait below pass at once, and clearing it after showing the control could wipe out a
        // quick answer.
        tm.nextStep = false;
        tm.ta_scroll.Enable();
        tm.helper_scroll.Show();
        yield return Wait.Until(() => tm.nextStep);
        tm.helper_scroll.Hide();
        CameraManager.instanceOrNull?.Move(0f, FIRST_CAMERA_TIME);
        yield return Wait.Routine(tm.Say(8));
        // Six clicks on the first chef.
        tm.message.Hide();
        tm.nextStep = false;
        tm.ta_chefTouch.Show();
        yield return Wait.Until(() => tm.nextStep);
        // The chef stays paused through the menu and upgrade steps; the Play at the end of this
        // script is its counterpart, so an early exit added in between must call it too.
        tm.chef_first?.Pause();
        yield return Wait.Routine(More(tm, (9, null), (10, null)));
        tm.message.Hide();
        tm.nextStep = false;
        tm.ta_chefMenu.Show();
        yield return Wait.Until(() => tm.nextStep);
        yield return Wait.Routine(More(tm, (11, null), (12, null)));
        tm.chefUI?.SetActive(false);
        yield return Wait.Routine(More(tm, (13, null)));
        // The edge controls come back so the upgrade menu's button can be clicked.
        tm.message.Hide();
        UIManager.instanceOrNull?.ShowUI();
        tm.nextStep = false;
        tm.ta_upgradeMenu.Show();
        yield return Wait.Until(() => tm.nextStep);
        yield return Wait.Routine(More(tm, (14, null), (15, null), (16, PU_HAPPY)));
        tm.chef_first?.Play();
    }

    private static IEnumerator<Wait> Lv2(TutorialManager tm)
    {
        yield return Wait.Routine(tm.Say(50, first: true));
        yield return Wait.Routine(More(tm, (51, NO)));
        tm.message.Hide();
        tm.nextStep = false;
        // The hint stays up until the flag is set, then the script rests for AFTER_HINT_PAUSE
        // before the narration goes on.
        tm.helper_lvUp.Show();
        yield return Wait.Until(() => tm.nextStep);
        tm.helper_lvUp.Hide();
        yield return Wait.Seconds(AFTER_HINT_PAUSE);
        yield return Wait.Routine(More(tm, (52, NO), (53, NO), (54, null), (55, null), (56, NO), (57, PU_ZZZ), (58, PU_HAPPY), (59, NO)));
    }

    private static IEnumerator<Wait> Stage2(TutorialManager tm)
    {
        yield return Wait.Routine(tm.Say(100, PU_HAPPY, first: true));
        yield return Wait.Routine(More(tm, (101, PU_SURPRISE), (102, null)));
        yield return Wait.Routine(tm.Ask(103, tm.OnTutorialSelect_stage2, "WHO_ARE_YOU", "STAGE_2_NO"));
        yield return Wait.Routine(More(tm, (106, null), (107, null), (108, null), (109, NO), (110, null)));
        tm.message.Hide();
        CameraManager.instanceOrNull?.MoveToStage(2, STAGE_2_CAMERA_TIME);
        yield return Wait.Seconds(STAGE_2_PAUSE);
        yield return Wait.Routine(More(tm, (111, null), (112, null), (113, NO)));
    }

    private static IEnumerator<Wait> Stamp(TutorialManager tm)
    {
        yield return Wait.Routine(tm.Narrate(200, first: true));
        yield return Wait.Routine(More(tm, (201, PU_HAPPY), (202, PU_SURPRISE), (203, PU_SURPRISE), (204, PU_SURPRISE), (205, null), (206, null), (207, NO)));
        tm.message.Hide();
        yield return Wait.Routine(RewardItem(STAMP_REWARD_ITEM));
        yield return Wait.Routine(More(tm, (208, null), (209, null), (210, NO)));
    }

    private static IEnumerator<Wait> NpcRps(TutorialManager tm)
    {
        yield return Wait.Routine(tm.Narrate(250, first: true));
        yield return Wait.Routine(More(tm, (251, PU_SURPRISE), (252, PU_CRY), (253, NO), (254, SAM_0), (255, PU_CRY), (256, PU_CRY),
            (257, SAM_0), (258, PU_SAD), (259, SAM_0)));
        // The rock-paper-scissors game itself, with no way to say no.
        var visitors = tm.Runtime!.Singletons.TryGet<ITutorialVisitors>();
        if (visitors != null)
        {
            // Switched off only around the hand-over and back on right after it, because the
            // setting lives on the visitors object and would otherwise outlast the tutorial.
            visitors.SetRpsNoButtonEnabled(false);
            yield return Wait.Routine(HandOver(tm, () => visitors.ShowUI(RPS_PANEL), visitors.IsUIOpen));
            visitors.SetRpsNoButtonEnabled(true);
        }
        yield return Wait.Routine(More(tm, (260, SAM_0), (261, PU_SURPRISE), (262, SAM_1), (263, SAM_0), (264, SAM_0), (265, PU_NO),
            (266, SAM_0), (267, NO), (268, NO)));
    }

    private static IEnumerator<Wait> NpcQuiz(TutorialManager tm)
    {
        yield return Wait.Routine(tm.Say(300, PU_CONFUSED, first: true));
        yield return Wait.Routine(More(tm, (301, PU_BOO)));
        tm.message.Hide();
        tm.nextStep = false;
        tm.askForm.Show(TutorialManager.GetMsg(302), tm.FinishTask);
        yield return Wait.Until(() => tm.nextStep);
        // Read only after the wait, when the form has been completed. The name takes the answer
        // field, while the spoken line below uses GetAnswer().
        GameServiceManager.instanceOrNull?.SetPlayerName(tm.askForm.answer);
        // SayText is used because the line is assembled here: the answer is joined directly to
        // message 303, so any space or punctuation between them has to come from one of the two
        // texts.
        yield return Wait.Routine(tm.SayText(tm.askForm.GetAnswer() + TutorialManager.GetMsg(303), QUIZ_MASTER));
        yield return Wait.Routine(More(tm, (304, PU_HAPPY), (305, QUIZ_MASTER), (306, PU_CRY), (307, QUIZ_MASTER), (308, QUIZ_MASTER),
            (309, QUIZ_MASTER), (310, QUIZ_MASTER),
            (311, NO), (312, NO)));
    }

    private static IEnumerator<Wait> Piggybank(TutorialManager tm)
    {
        yield return Wait.Routine(tm.Say(350, PU_SAD, first: true));
        yield return Wait.Routine(More(tm, (351, PU_HAPPY), (352, PU_SAD), (353, PU_SAD)));
        // Message 355 is passed along as text instead of being spoken as a line, which is why the
        // numbering goes from 354 to 356.
        yield return Wait.Routine(tm.SayWithOk(354, TutorialManager.GetMsg(355), PU_HAPPY));
        yield return Wait.Routine(More(tm, (356, PU_NO), (357, PU_CRY), (358, PU_BOO), (359, null), (360, null), (361, NO), (362, PU_HAPPY)));
        tm.message.Hide();
        // Called before the reward window and independent of it, so the purchase call is made even
        // if no item is found for PIGGYBANK_REWARD_ITEM.
        PiggybankManager.instanceOrNull?.BuyPiggybank_BASIC();
        yield return Wait.Routine(RewardItem(PIGGYBANK_REWARD_ITEM));
        yield return Wait.Routine(More(tm, (363, null), (364, null), (365, null), (366, NO), (367, NO)));
    }

    private static IEnumerator<Wait> Dance(TutorialManager tm)
    {
        yield return Wait.Routine(tm.Say(400, first: true));
        yield return Wait.Routine(tm.Ask(401, tm.OnTutorialSelect_dance, "DANCE_YES", "DANCE_NO", PU_BOO));
        yield return Wait.Routine(More(tm, (402, null), (403, PU_SAD)));
        tm.message.Hide();
        BGMManager.instanceOrNull?.Change(BGMList.FEVER);
        yield return Wait.Seconds(DANCE_MUSIC_PAUSE);
        yield return Wait.Routine(More(tm, (404, NO), (405, PU_SURPRISE), (406, DANCE_0), (407, PU_SURPRISE), (408, DANCE_1), (409, PU_SURPRISE),
            (410, DANCE_2), (411, PU_SURPRISE), (412, DANCE_0), (413, DANCE_0), (414, PU_CRY), (415, DANCE_1), (416, PU_CONFUSED),
            (417, DANCE_2), (418, null), (419, DANCE_0), (420, DANCE_1), (421, null)));
        tm.message.Hide();
        var fever = FeverManager.instanceOrNull;
        if (fever != null)
        {
            // The forced show runs for its fixed time; the speed-up it may switch on has to end too.
            fever.StartFeverForced();
            yield return Wait.Seconds(FeverManager.FEVER_TIME);
            yield return Wait.While(() => fever.isFeverOn);
        }
        yield return Wait.Routine(More(tm, (422, PU_HAPPY), (423, DANCE_1), (424, NO), (425, NO)));
    }

    private static IEnumerator<Wait> Booster(TutorialManager tm)
    {
        yield return Wait.Routine(tm.Say(450, first: true));
        yield return Wait.Routine(More(tm, (451, null), (452, PU_HAPPY)));
        tm.message.Hide();
        yield return Wait.Routine(RewardItem(BOOSTER_REWARD_ITEM));
        yield return Wait.Routine(More(tm, (453, null), (454, null), (455, null), (456, null), (457, null), (458, PU_HAPPY), (459, NO)));
    }

    private static IEnumerator<Wait> Tip(TutorialManager tm)
    {
        yield return Wait.Routine(tm.Say(500, first: true));
        yield return Wait.Routine(More(tm, (501, null), (502, null), (503, null), (504, PU_CONFUSED)));
        var tips = tm.Runtime!.Singletons.TryGet<ITipPanel>();
        if (tips != null) yield return Wait.Routine(HandOver(tm, tips.OpenUI, tips.IsUIOpen));
        yield return Wait.Routine(More(tm, (505, PU_CRY), (506, null), (507, null), (508, PU_ZZZ), (509, null), (510, NO), (511, NO)));
    }

    private static IEnumerator<Wait> CatParty(TutorialManager tm)
    {
        yield return Wait.Routine(tm.Say(550, MUNGU, first: true));
        yield return Wait.Routine(More(tm, (551, MUNGU), (552, null), (553, null), (554, PU_HAPPY), (555, PU_HAPPY), (556, null)));
        tm.message.Hide();
        UIManager.instanceOrNull?.ShowUI();
        tm.nextStep = false;
        tm.ta_CatParty.Show();
        yield return Wait.Until(() => tm.nextStep);
        yield return Wait.Seconds(PARTY_STEP_PAUSE);
        yield return Wait.Routine(More(tm, (557, null)));
        // The party takes the screen: the story's dim steps aside until it is over.
        tm.message.Hide();
        tm.tutorialUI?.SetActive(false);
        tm.nextStep = false;
        // The same tap area serves twice: first for the click that starts the party, now to report
        // its end. The flag is cleared again beforehand, since the click left it set.
        tm.ta_CatParty.WaitToEndParty();
        yield return Wait.Until(() => tm.nextStep);
        tm.tutorialUI?.SetActive(true);
        yield return Wait.Seconds(PARTY_STEP_PAUSE);
        yield return Wait.Routine(More(tm, (558, BANGU), (559, DR_SONG), (560, MUNGU), (561, MUNGU), (562, DR_SONG), (563, DR_SONG), (564, BANGU),
            (565, BANGU), (566, MUNGU_CRY), (567, null), (568, null), (569, NO), (570, NO)));
    }

    private static IEnumerator<Wait> Chklist(TutorialManager tm)
    {
        // The opening line is said apart from the table because More never passes first. Lines
        // would cover that, but 707 and 708 carry NO, which only More understands.
        yield return Wait.Routine(tm.Say(700, PU_CONFUSED, first: true));
        yield return Wait.Routine(More(tm, (701, HAM_HAPPY), (702, HAM), (703, PU_HAPPY), (704, PU_CONFUSED), (705, HAM_HAPPY), (706, PU_TREMBLE),
            (707, NO), (708, NO)));
    }
}
