using Engine.Core;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// How a replaced or rewritten record takes over: it is written, then the scene restarts and reads it back
/// from disk like any start. The cloud load and the developer tools both go this way.
/// </summary>
public static class RecordRestart
{
    /// <summary>Writes the record; when the main file cannot take it, the backup must, or the restart would lose it.</summary>
    public static void Write(SaveManager saveMgr)
    {
        try { saveMgr.Save(); }
        catch (Exception)
        {
            try { saveMgr.Save_bkup(); }
            catch (Exception) { /* logged and shown by the save manager */ }
        }
    }

    /// <summary>Writes the current record and restarts the scene at the end of this step.</summary>
    public static void WriteAndRestart()
    {
        Write(GameManager.instance.SaveMgr);
        Runtime.Current.RequestRestart();
    }

    /// <summary>Writes now; restarts once <paramref name="win"/> (a message about the change) has been closed.</summary>
    public static void WriteAndRestartAfter(Node? win)
    {
        Write(GameManager.instance.SaveMgr);
        if (win == null)
        {
            Runtime.Current.RequestRestart();
            return;
        }
        GameManager.instance.StartRoutine(Wait.Until(() => win.IsDestroyed || win.DestroyQueued), () => Runtime.Current.RequestRestart());
    }
}
