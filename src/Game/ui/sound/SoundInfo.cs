namespace com.quintel.mewtap;

/// <summary>Indices into the sound player's clip table.</summary>
public enum SoundInfo
{
    CLICK = 0,
    BUTTON = 1,
    BUTTON_2 = 2,
    HIT = 3,
    SUCCESS = 4,
    LV_UP = 5,
    HIT_2 = 6,
    GET_ITEM = 7,
    BOING = 8,
}
