namespace com.quintel.mewtap;

/// <summary>The tutorials, each the index of its flag in <c>GameData.done_tutorial</c>.</summary>
public enum Tutorial_Index
{
    FIRST = 0,
    LV_2 = 1,
    STAGE_2 = 2,
    STAGE_3 = 3,
    STAMP = 4,
    NPC_RPS = 5,
    NPC_QUIZ = 6,
    PIGGYBANK = 7,
    DANCE = 8,
    BOOSTER = 9,
    TIP = 10,
    CAT_PARTY = 11,
    HAM_FIRST = 12,
    HAM_DRESS = 13,
    CHKLIST = 14,
    STAGE_4_NEW_MEWTAP = 15,
    STAGE_5_NEW_MEWTAP = 16,
}
