using System.Runtime.InteropServices;
using Engine.Platform;
using SkiaSharp;

namespace Desktop.Text;

/// <summary>
/// Rasterises characters the atlas was not baked with when a text first needs them, at every size of both weights,
/// with their outlines, onto the <see cref="LateGlyphPage"/>. The font files are read only then and let go again once
/// no new character has come for <see cref="FileIdleSeconds"/>. Not kept in the atlas cache: a later start bakes the
/// same set as before and adds them again when they show.
/// </summary>
public sealed unsafe class LateGlyphs : IDisposable
{
    public const double FileIdleSeconds = 30;

    private readonly string _regularPath, _boldPath;
    private readonly ILog? _log;
    private SKTypeface? _regularFace, _boldFace;
    private (nint Data, int Length) _regularFile, _boldFile;
    private double _lastUsed;

    public LateGlyphs(string regularPath, string boldPath, ILog? log = null)
    {
        _regularPath = regularPath;
        _boldPath = boldPath;
        _log = log;
    }

    public LateGlyphPage Page { get; } = new();
    /// <summary>Characters added since start.</summary>
    public int Added { get; private set; }
    public bool FilesHeld => _regularFile.Data != 0;
    public Func<double> Seconds { get; set; } = () => System.Diagnostics.Stopwatch.GetTimestamp() / (double)System.Diagnostics.Stopwatch.Frequency;

    /// <summary>Adds the codepoint to every face (same index in each); false when the font has no glyph for it or the
    /// page is full.</summary>
    internal bool TryAdd(int codepoint, IReadOnlyList<FontFace> regular, IReadOnlyList<FontFace> bold)
    {
        _regularFace ??= SKTypeface.FromFile(_regularPath);
        _boldFace ??= SKTypeface.FromFile(_boldPath);
        if (_regularFace == null || _boldFace == null || _regularFace.GetGlyph(codepoint) == 0 || _boldFace.GetGlyph(codepoint) == 0)
            return false;
        if (_regularFile.Data == 0) _regularFile = Read(_regularPath);
        if (_boldFile.Data == 0) _boldFile = Read(_boldPath);
        _lastUsed = Seconds();
        var faces = regular.Concat(bold).ToArray();
        // Every face's masks are placed before any face takes the glyph, so a full page leaves them all as they were.
        var glyphs = new (Raylib_cs.GlyphInfo Info, Raylib_cs.Rectangle Rect, Raylib_cs.Rectangle Outline)[faces.Length];
        for (var f = 0; f < faces.Length; f++)
        {
            var file = faces[f].Bold ? _boldFile : _regularFile;
            var (info, coverage, outline, ow, oh) = FontFace.Rasterise((byte*)file.Data, file.Length, faces[f].BaseSize, codepoint);
            Raylib_cs.Rectangle rect = default, outlineRect = default;
            if (coverage != null && (!Page.TryAdd(coverage, info.Image.Width, info.Image.Height, out rect) || !Page.TryAdd(outline, ow, oh, out outlineRect)))
            {
                _log?.Error($"The late glyph page is full ({LateGlyphPage.Width} x {Page.Height}); {GlyphCharset.Describe(new[] { codepoint })} is drawn as '?'");
                return false;
            }
            glyphs[f] = (info, rect, outlineRect);
        }
        for (var f = 0; f < faces.Length; f++) faces[f].AddLate(glyphs[f].Info, glyphs[f].Rect, glyphs[f].Outline);
        Added++;
        return true;
    }

    private static (nint, int) Read(string path)
    {
        // Straight into native memory: a managed copy would stay on the large object heap until a full collection.
        using var stream = File.OpenRead(path);
        var length = checked((int)stream.Length);
        var data = (byte*)NativeMemory.Alloc((nuint)length);
        stream.ReadExactly(new Span<byte>(data, length));
        return ((nint)data, length);
    }

    /// <summary>Lets the font files go once no character has been added for a while.</summary>
    public void ReleaseIdleFiles()
    {
        if (_regularFile.Data == 0 || Seconds() - _lastUsed < FileIdleSeconds) return;
        FreeFiles();
    }

    private void FreeFiles()
    {
        NativeMemory.Free((void*)_regularFile.Data);
        NativeMemory.Free((void*)_boldFile.Data);
        _regularFile = _boldFile = default;
        _regularFace?.Dispose();
        _boldFace?.Dispose();
        _regularFace = _boldFace = null;
    }

    public void Dispose()
    {
        FreeFiles();
        Page.Dispose();
    }
}
