using System.Globalization;

namespace com.quintel.mewtap;

/// <summary>
/// Whether the cloud copy is one that may be offered: its record reads as a save file does, its level key is
/// that record's level, and its save time reads. A copy that fails is not a higher bar, only damage.
/// </summary>
internal static class CloudCopyCheck
{
    /// <summary>Null when the copy is sound; otherwise what is wrong with it.</summary>
    public static string? WhyNotSound(string saveData, double lv, string date)
    {
        GameData record;
        try { record = SaveManager.ReadRecordText(saveData, "the cloud copy", out _); }
        catch (Exception e) { return e.Message; }
        // Every upload writes the level of the record it uploads, so a difference is damage to one of them.
        if (!(lv == record.lvIdx))
            return $"its level key reads {lv.ToString("R", CultureInfo.InvariantCulture)} but its record is at level index {record.lvIdx}";
        if (!TimerUtils.TryGetDateTime(date, out _)) return $"its save time '{date}' is not a time";
        return null;
    }
}
