using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>The level test and start step shared by every starter.</summary>
public static class StarterRule
{
    /// <summary>The level shown to the player, lvIdx + 1 (wide, so a damaged record cannot wrap it).</summary>
    public static long ShownLevel => (long)GameManager.instance.GameData.lvIdx + 1;

    public static bool CanStart(bool started, int startLevel) => !started && ShownLevel >= startLevel;

    public static void LogStart(Node starter) => (starter.Runtime ?? Runtime.Current).Log.Info(starter.Name + " Start");
}
