namespace com.quintel.mewtap;

/// <summary>The fixed message keys the code names; keys of authored records are formed from their names instead.</summary>
public static class LocalizeConfig
{
    public const string CANNOT_BOOSTER = "InScript/CANNOT_BOOSTER";
    public const string SHOP_CONFIRM = "InScript/SHOP_CONFIRM";
    public const string INTERNET_LOST = "InScript/INTERNET_LOST";
    public const string CONFIRM_QUIT_GAME = "InScript/CONFIRM_QUIT_GAME";
    public const string USED_CODE = "InScript/USED_CODE";
    public const string ONLY_EVENT = "InScript/ONLY_EVENT";
    /// <summary>{0}: the level the cat waits for.</summary>
    public const string NEED_LV = "InScript/NEED_LV";
    public const string BAD_WORD = "InScript/BAD_WORD";
    public const string ITEM_BUY_OK_CHK_INVEN = "InScript/ITEM_BUY_OK_CHK_INVEN";
    public const string COUPON = "InScript/COUPON";
    /// <summary>{0}: the total boosting rate, a whole number.</summary>
    public const string REAL_RATE = "InScript/REAL_RATE";
    public const string AD_FAILED = "InScript/AD_FAILED";
    public const string AD_NOT_READY = "InScript/AD_NOT_READY";
    public const string USE_DDUK = "InScript/USE_DDUK";
    public const string USE_BONE = "InScript/USE_BONE";
    public const string RECOVERED = "InScript/RECOVERED";
    public const string CLOUD_DELETE_CONFIRM_MSG = "InScript/CLOUD_DELETE_CONFIRM_MSG";
    public const string LAST_SAVE_TIME = "LAST_SAVE_TIME";
    public const string NOT_YET_SCENARIO = "InScript/NOT_YET_SCENARIO";
    public const string BUY_ALL_MEWTAP = "InScript/BUY_ALL_MEWTAP";
    public const string BOSANG_CARCAT = "Bosang/CARCAT";
}
