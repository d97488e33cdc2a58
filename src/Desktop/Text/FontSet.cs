using Desktop.Art;
using Engine.Platform;
using Raylib_cs;

namespace Desktop.Text;

/// <summary>
/// The game's font: a regular and a bold weight, each rasterised at a few pixel sizes. Every face
/// holds the same codepoints in the same order, so a glyph index is valid in all of them.
/// </summary>
public sealed class FontSet : IDisposable
{
    /// <summary>Line height over font size; the glyph box (ascender to descender) is one font size tall.</summary>
    public const float LineSpacing = 1.2f;

    private readonly Dictionary<int, int> _index;
    private readonly FontFace[] _regular;
    private readonly FontFace[] _bold;
    private float[] _advanceRegular;
    private float[] _advanceBold;
    private bool[] _blank;
    private int _count;
    private LateGlyphs? _late;
    private readonly HashSet<int> _reportedMissing = new();
    private readonly ILog? _log;

    private FontSet(int[] codepoints, FontFace[] regular, FontFace[] bold, ILog? log)
    {
        Codepoints = codepoints;
        _index = new Dictionary<int, int>(codepoints.Length);
        for (var i = 0; i < codepoints.Length; i++) _index[codepoints[i]] = i;
        _regular = regular;
        _bold = bold;
        _advanceRegular = Advances(regular[^1]);
        _advanceBold = Advances(bold[^1]);
        FallbackIndex = _index.TryGetValue('?', out var q) ? q : 0;
        _blank = codepoints.Select(cp => System.Text.Rune.IsWhiteSpace(new System.Text.Rune(cp))).ToArray();
        _count = codepoints.Length;
        _log = log;
    }

    /// <summary>Glyphs baked into the atlas; indices from here on are on the late glyph page.</summary>
    public int BakedCount => Codepoints.Count;
    /// <summary>Baked and late glyphs.</summary>
    public int GlyphCount => _count;
    public bool IsLate(int index) => index >= Codepoints.Count;
    /// <summary>Where characters the atlas lacks are added when first needed (none: they draw as '?').</summary>
    public LateGlyphs? Late => _late;

    public void UseLateGlyphs(LateGlyphs late) => _late = late;

    public IReadOnlyList<int> Codepoints { get; }
    public int FallbackIndex { get; }
    public IReadOnlyList<FontFace> RegularFaces => _regular;
    public IReadOnlyList<FontFace> BoldFaces => _bold;

    /// <summary>Rasterises both weights at every size and queues the glyphs in the atlas builder.</summary>
    public static FontSet Load(string regularPath, string boldPath, IEnumerable<int> codepoints, IReadOnlyList<int> sizes,
        AtlasBuilder atlas, ILog? log = null)
    {
        var cps = codepoints.Distinct().Order().ToArray();
        if (cps.Length == 0) throw new ArgumentException("No characters to load.", nameof(codepoints));
        var ordered = sizes.Distinct().Order().ToArray();
        var regularFile = File.ReadAllBytes(regularPath);
        var boldFile = File.ReadAllBytes(boldPath);
        var regular = ordered.Select(s => FontFace.Load(regularFile, false, s, cps, atlas)).ToArray();
        var bold = ordered.Select(s => FontFace.Load(boldFile, true, s, cps, atlas)).ToArray();
        return new FontSet(cps, regular, bold, log);
    }

    /// <summary>A font set from faces the atlas cache kept; every face holds <paramref name="codepoints"/> in order.</summary>
    public static FontSet FromFaces(int[] codepoints, FontFace[] regular, FontFace[] bold, ILog? log = null)
    {
        if (regular.Length == 0 || regular.Length != bold.Length) throw new ArgumentException("One bold face per regular face.", nameof(bold));
        if (regular.Concat(bold).Any(f => f.Count != codepoints.Length)) throw new ArgumentException("A face does not hold every character.", nameof(regular));
        return new FontSet(codepoints, regular, bold, log);
    }

    public void Bind(AtlasImage image, Texture2D texture)
    {
        foreach (var f in _regular) f.Bind(image, texture);
        foreach (var f in _bold) f.Bind(image, texture);
    }

    public bool TryGetGlyphIndex(int codepoint, out int index) => _index.TryGetValue(codepoint, out index);

    /// <summary>The glyph for a codepoint, added to the late glyph page when the atlas lacks it, or '?' (logged once)
    /// when the font has none.</summary>
    public int GlyphIndexOrFallback(int codepoint)
    {
        if (_index.TryGetValue(codepoint, out var i)) return i;
        if (_reportedMissing.Contains(codepoint)) return FallbackIndex;
        if (_late != null && TryAddLate(codepoint, out i)) return i;
        _reportedMissing.Add(codepoint);
        _log?.Info($"No glyph for {GlyphCharset.Describe(new[] { codepoint })}; drawn as '?'");
        return FallbackIndex;
    }

    private bool TryAddLate(int codepoint, out int index)
    {
        index = _count;
        if (!_late!.TryAdd(codepoint, _regular, _bold)) return false;
        if (_count == _blank.Length)
        {
            var size = _count + Math.Max(16, _count - Codepoints.Count);
            Array.Resize(ref _advanceRegular, size);
            Array.Resize(ref _advanceBold, size);
            Array.Resize(ref _blank, size);
        }
        _advanceRegular[index] = AdvanceOf(_regular[^1], index);
        _advanceBold[index] = AdvanceOf(_bold[^1], index);
        _blank[index] = System.Text.Rune.IsWhiteSpace(new System.Text.Rune(codepoint));
        _count++;
        _index[codepoint] = index;
        return true;
    }

    /// <summary>Spaces advance the pen but draw nothing.</summary>
    public bool IsBlank(int index) => _blank[index];

    /// <summary>Pen advance of a glyph as a fraction of the font size.</summary>
    public float Advance(int index, bool bold) => (bold ? _advanceBold : _advanceRegular)[index];

    /// <summary>The smallest face at least as big as the text appears on screen, else the largest.</summary>
    public FontFace PickFace(bool bold, float pixelSize)
    {
        var faces = bold ? _bold : _regular;
        for (var i = 0; i < faces.Length; i++)
            if (faces[i].BaseSize >= pixelSize * 0.92f) return faces[i];
        return faces[^1];
    }

    private static float[] Advances(FontFace face)
    {
        var result = new float[face.Count];
        for (var i = 0; i < face.Count; i++) result[i] = AdvanceOf(face, i);
        return result;
    }

    private static float AdvanceOf(FontFace face, int index)
    {
        ref var g = ref face.Glyph(index);
        var advance = g.AdvanceX != 0 ? g.AdvanceX : g.Image.Width;
        return advance / (float)face.BaseSize;
    }

    public void Dispose()
    {
        foreach (var f in _regular) f.Dispose();
        foreach (var f in _bold) f.Dispose();
        _late?.Dispose();
    }
}
