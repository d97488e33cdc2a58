using System.Globalization;
using Engine.Platform;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The screen as a PNG in the data folder: encoded in memory, then written through the safe file layer (never through
/// a link, never half a file) and only while the saves keep their room on the disk.
/// </summary>
public static class Screenshot
{
    /// <summary>Takes the frame drawn so far; call between BeginDrawing and EndDrawing.</summary>
    public static unsafe void Save(string dataDirectory, ILog log)
    {
        // Without the flush the screen still holds only the clear colour.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        byte[] png;
        try
        {
            var size = 0;
            var type = ".png"u8;
            fixed (byte* t = type)
            {
                var zeroTerminated = stackalloc sbyte[type.Length + 1];
                for (var i = 0; i < type.Length; i++) zeroTerminated[i] = (sbyte)t[i];
                zeroTerminated[type.Length] = 0;
                var data = (byte*)Raylib.ExportImageToMemory(image, zeroTerminated, &size);
                if (data == null || size <= 0)
                {
                    log.Error("Screenshot could not be encoded");
                    return;
                }
                png = new Span<byte>(data, size).ToArray();
                Raylib.MemFree(data);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        Write(dataDirectory, png, DateTime.Now, log);
    }

    /// <summary>Writes an encoded screenshot; the path written, or null when it was not (logged).</summary>
    /// <param name="freeBytes">Free bytes on the disk holding a folder, null when unknown; the real figure by default.</param>
    public static string? Write(string dataDirectory, byte[] png, DateTime now, ILog log, Func<string, long?>? freeBytes = null)
    {
        if (!DiskRoom.Allows(dataDirectory, png.Length, freeBytes))
        {
            log.Error($"Screenshot not written: {DiskRoom.SpareBytes / (1024 * 1024)} MB stay free for the saves in {dataDirectory}");
            return null;
        }
        var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = Path.Combine(dataDirectory, $"screenshot-{stamp}.png");
        for (var n = 1; FileProbe.EntryOf(path) != FileKind.Missing; n++) path = Path.Combine(dataDirectory, $"screenshot-{stamp}-{n}.png");
        try
        {
            SafeFile.WriteBytes(path, png);
            log.Info($"Screenshot saved: {path}");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Screenshot could not be written: {path} ({e.Message})");
            return null;
        }
    }
}
