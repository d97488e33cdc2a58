using Desktop.Platform;
using Engine.Platform;

namespace Desktop;

/// <summary>
/// Start-up leaves tens of megabytes of garbage (the drawn sprites, the packed atlas, the rendered sounds) that a
/// quiet idle game would otherwise keep resident for hours: one compacting collection gives it back to the system,
/// and a trim of the C heap what the drawing freed (or left in SkiaSharp's caches) there.
/// </summary>
internal static class StartupMemory
{
    /// <param name="drewArt">Start-up drew with SkiaSharp; on a start that read everything from the caches, asking it to
    /// purge would only load it (3.5 MB resident) for nothing.</param>
    public static void Return(ILog log, bool drewArt)
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // SkiaSharp's font and image caches from drawing the art first.
        if (drewArt) SkiaSharp.SKGraphics.PurgeAllCaches();
        var trimmed = NativeHeap.Trim();
        const double mb = 1024 * 1024;
        log.Info(FormattableString.Invariant(
            $"Start-up memory returned: managed heap {GC.GetTotalMemory(false) / mb:0.0} MB, {GC.GetGCMemoryInfo().TotalCommittedBytes / mb:0.0} MB committed{(trimmed ? ", C heap trimmed" : "")}"));
    }
}
