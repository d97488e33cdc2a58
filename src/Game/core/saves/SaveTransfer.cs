using Engine.Core;
using Engine.Platform;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// The player's own copy of the record: exported as text to the clipboard and to a file in the data folder, and
/// imported back from pasted text or that file. An import is checked before anything changes; the record in play
/// is kept aside, then the scene restarts on the imported one, as a cloud load does.
/// </summary>
public static class SaveTransfer
{
    public const string EXPORT_FILE = "export.json";
    /// <summary>Real seconds between a replaced record and the restart on it (an import or a cloud load).</summary>
    public const double RESTART_DELAY = 1;

    public readonly record struct ExportResult(bool Clipboard, string? FilePath, string? FileError);

    public static string ExportPath(Runtime runtime) => Path.Combine(runtime.Platform.Application.DataDirectory, EXPORT_FILE);

    public static ExportResult Export(Runtime runtime)
    {
        var text = GameManager.instance.SaveMgr.ExportText();
        var clipboard = runtime.Platform.Application.SetClipboardText(text);
        var path = ExportPath(runtime);
        try
        {
            Writer(runtime).WriteAllText(path, text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Error($"The export could not be written to {path}: {e.Message}");
            return new ExportResult(clipboard, null, e.Message);
        }
        runtime.Log.Info($"Record exported to {path}" + (clipboard ? " and the clipboard" : ""));
        return new ExportResult(clipboard, path, null);
    }

    /// <summary>The export file's text, or null (with a line) when there is none to read.</summary>
    public static string? ReadExportFile(Runtime runtime)
    {
        var path = ExportPath(runtime);
        try
        {
            var text = SafeFile.ReadText(path, SaveManager.MAX_DOCUMENT_BYTES);
            if (text == null) runtime.Log.Info($"No export file to import at {path}");
            return text;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Error($"The export file could not be read ({e.Message})");
            return null;
        }
    }

    /// <summary>Why <paramref name="text"/> is not a record to import, or null when it is one.</summary>
    public static string? Refusal(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return "no text";
        if (text.Length > SaveManager.MAX_DOCUMENT_BYTES) return $"{text.Length} characters, far too large for a save";
        try
        {
            GameDataJson.Read(text, out _);
            return null;
        }
        catch (Exception e)
        {
            return e.Message;
        }
    }

    /// <summary>
    /// Makes <paramref name="text"/> the record (the current one kept aside), writes it and restarts the scene
    /// after the cloud load's delay. False, with nothing changed, when it is refused.
    /// </summary>
    public static bool Import(Runtime runtime, string text)
    {
        var saveMgr = GameManager.instance.SaveMgr;
        try
        {
            saveMgr.LoadFromImport(text);
        }
        catch (Exception e)
        {
            runtime.Log.Error("The imported text was not loaded: " + e.Message);
            return false;
        }
        saveMgr.SaveReplaced();
        // On the game manager, which stays active until the restart: a page closed meanwhile cannot stop it.
        GameManager.instance.StartRoutine(Wait.RealSeconds(RESTART_DELAY), runtime.RequestRestart);
        return true;
    }

    private static ISaveFileWriter Writer(Runtime runtime) => runtime.Singletons.TryGet<ISaveFileWriter>() ?? AtomicSaveFileWriter.Instance;
}
