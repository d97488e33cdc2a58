namespace com.quintel.mewtap;

/// <summary>The item indices code names.</summary>
public enum ItemIndex
{
    GAME_CONSOLE = 0,
    COUPON = 1,
    ALBUM = 12,
    MOUSE_HOLE = 13,
    BUFF_ITEM = 26,
}
