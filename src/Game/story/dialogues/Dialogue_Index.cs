namespace com.quintel.mewtap;

/// <summary>The four short dialogues items start.</summary>
public enum Dialogue_Index
{
    HAM_DRESS_1 = 0,
    HAM_DRESS_2 = 1,
    NO_NPC = 2,
    OK_NPC = 3,
}
