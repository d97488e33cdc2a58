using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>The cloud copy's save time and level as the cloud panels show them.</summary>
public static class CloudDates
{
    public const string SAVED_COLOR = "#1F9800";
    public const string KEY_LAST_SAVE_TIME = "LAST_SAVE_TIME";

    public static string ShortDate(DateTime t) => Runtime.Current.Platform.Format.ShortDate(t);
    public static string LongTime(DateTime t) => Runtime.Current.Platform.Format.LongTime(t);

    /// <summary>"Last saved", then the date and time in green; a damaged time reads as never.</summary>
    public static string LastSaved(string timestamp)
    {
        var t = TimerUtils.GetDateTimeOrNever(timestamp);
        return $"{Utility.Localize(KEY_LAST_SAVE_TIME)}\n<color={SAVED_COLOR}>{ShortDate(t)}\n{LongTime(t)}</color>";
    }

    public static string Level(int lv) => $"Lv : <color={SAVED_COLOR}>{lv}</color>";
}
