using Engine.Core;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// How a replaced or rewritten record takes over: it is written, then the scene restarts and reads it back
/// from disk like any start. The cloud load and the developer tools both go this way.
/// </summary>
public static class RecordRestart
{
    /// <summary>Writes the current record and restarts the scene at the end of this step.</summary>
    public static void WriteAndRestart()
    {
        GameManager.instance.SaveMgr.SaveReplaced();
        Runtime.Current.RequestRestart();
    }

    /// <summary>Writes now; restarts once <paramref name="win"/> (a message about the change) has been closed.</summary>
    public static void WriteAndRestartAfter(Node? win)
    {
        GameManager.instance.SaveMgr.SaveReplaced();
        if (win == null)
        {
            Runtime.Current.RequestRestart();
            return;
        }
        GameManager.instance.StartRoutine(Wait.Until(() => win.IsDestroyed || win.DestroyQueued), () => Runtime.Current.RequestRestart());
    }
}
