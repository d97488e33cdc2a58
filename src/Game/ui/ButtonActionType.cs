/*
 * Tells ButtonAction.Click which tween to play and when its callback runs.
 */
namespace com.quintel.mewtap;

public enum ButtonActionType
{
    NONE = 0,
    JUMP = 1,
    SCALE = 2,
    SCALE_IMMEDIATELY = 3,
}
