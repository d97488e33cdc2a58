using System.Numerics;
using Desktop.Text;
using Engine.Core;
using Engine.Rendering;
using Engine.Typography;
using Engine.Ui;

namespace Desktop.Rendering;

/// <summary>
/// Draws UI texts and world texts as glyph quads from the atlas. A text is turned into glyph
/// indices only when it changes (its Version, or a new string for a world text), never per frame.
/// </summary>
internal sealed class TextDrawer
{
    // Unit steps every 30 degrees: copies of the widest cut of the outline around this ring stay closed.
    private static readonly Vector2[] Ring = MakeRing(12);

    private readonly QuadBatch _batch;
    private readonly FontSet _fonts;
    private readonly float _invWidth, _invHeight;
    private readonly uint _texture;
    private readonly Dictionary<object, GlyphString> _cache = new(ReferenceEqualityComparer.Instance);
    // Entries of texts no longer drawn, kept for the next new text: pooled floating amounts come and go all the time.
    private readonly Stack<GlyphString> _spare = new(128);
    private int _frame;

    /// <param name="texture">The atlas page holding the glyphs (the resident one).</param>
    public TextDrawer(QuadBatch batch, FontSet fonts, uint texture, int atlasWidth, int atlasHeight)
    {
        _batch = batch;
        _texture = texture;
        _fonts = fonts;
        _invWidth = 1f / atlasWidth;
        _invHeight = 1f / atlasHeight;
    }

    public int CachedTexts => _cache.Count;
    /// <summary>How many times a text was turned into glyphs (to show it happens only on change).</summary>
    public int Encodings { get; private set; }

    public void BeginFrame()
    {
        _frame++;
        if (_frame % 120 != 0) return;
        DropUnused();
        _fonts.Late?.ReleaseIdleFiles();
    }

    public void Draw(Engine.Ui.Text text, float alpha, in Matrix3x2 canvasToTarget)
    {
        var layout = text.Layout;
        var glyphs = Lookup(text);
        if (glyphs.Version != text.Version || !ReferenceEquals(glyphs.Source, layout.Plain))
        {
            Encode(glyphs, layout.Plain);
            glyphs.Version = text.Version;
        }
        var m = text.WorldMatrix * canvasToTarget;
        var origin = text.LocalRect.Min;
        var limit = text.MaxVisibleCharacters < 0 ? int.MaxValue : text.MaxVisibleCharacters;
        // Glyphs on the late page go in a pass of their own after the atlas's: two texture switches, not one a glyph.
        if (text.OutlineWidth > 0 && text.OutlineColor.A > 0)
        {
            var outline = PremulColor.From(text.OutlineColor, alpha);
            DrawRuns(layout, glyphs, m, origin, limit, outline, alpha, text.OutlineWidth, late: false);
            if (glyphs.HasLate) DrawRuns(layout, glyphs, m, origin, limit, outline, alpha, text.OutlineWidth, late: true);
        }
        DrawRuns(layout, glyphs, m, origin, limit, default, alpha, 0f, late: false);
        if (glyphs.HasLate) DrawRuns(layout, glyphs, m, origin, limit, default, alpha, 0f, late: true);
    }

    public void Draw(WorldText text, in Matrix3x2 worldToTarget)
    {
        var content = text.Text ?? "";
        var glyphs = Lookup(text);
        if (!ReferenceEquals(glyphs.Source, content))
        {
            if (!string.Equals(glyphs.Source, content, StringComparison.Ordinal)) Encode(glyphs, content);
            glyphs.Source = content;
        }
        var size = text.FontSize;
        var width = 0f;
        for (var i = 0; i < glyphs.Length; i++)
            if (glyphs.Glyphs[i] >= 0) width += _fonts.Advance(glyphs.Glyphs[i], text.Bold) * size;
        var x = text.Align switch { TextAlign.Left => 0f, TextAlign.Right => -width, _ => -width * 0.5f };
        // Text space runs y down; the world runs y up.
        var m = Matrix3x2.CreateScale(1, -1) * text.WorldMatrix * worldToTarget;
        var origin = new Vector2(x, -size * FontSet.LineSpacing * 0.5f);
        if (text.OutlineWidth > 0 && text.OutlineColor.A > 0)
        {
            DrawOutline(glyphs, 0, glyphs.Length, m, origin, size, text.Bold, PremulColor.From(text.OutlineColor), text.OutlineWidth, late: false);
            if (glyphs.HasLate)
                DrawOutline(glyphs, 0, glyphs.Length, m, origin, size, text.Bold, PremulColor.From(text.OutlineColor), text.OutlineWidth, late: true);
        }
        DrawLine(glyphs, 0, glyphs.Length, m, origin, size, text.Bold, PremulColor.From(text.Color), outline: false, late: false);
        if (glyphs.HasLate) DrawLine(glyphs, 0, glyphs.Length, m, origin, size, text.Bold, PremulColor.From(text.Color), outline: false, late: true);
    }

    /// <summary>The runs in their own colours, or (<paramref name="outlineWidth"/> above 0) their outline in one colour.</summary>
    private void DrawRuns(TextLayout layout, GlyphString glyphs, in Matrix3x2 m, Vector2 origin, int limit,
        PremulColor outlineColor, float alpha, float outlineWidth, bool late)
    {
        var runs = layout.Runs;
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            var start = Math.Max(0, run.Start);
            var end = Math.Min(Math.Min(run.Start + run.Length, glyphs.Length), limit);
            if (end <= start) continue;
            if (outlineWidth > 0)
                DrawOutline(glyphs, start, end, m, origin + run.Position, run.FontSize, run.Bold, outlineColor, outlineWidth, late);
            else
                DrawLine(glyphs, start, end, m, origin + run.Position, run.FontSize, run.Bold, PremulColor.From(run.Color, alpha), outline: false, late);
        }
    }

    /// <summary>
    /// A round outline <paramref name="width"/> wide (text units) under glyphs [start, end): the baked outline ramp cut
    /// at that width, one quad a glyph. Wider than the ramp reaches, copies of the widest cut around a ring.
    /// </summary>
    private void DrawOutline(GlyphString glyphs, int start, int end, in Matrix3x2 m, Vector2 lineTopLeft, float fontSize,
        bool bold, PremulColor color, float width, bool late)
    {
        if (color.IsInvisible || fontSize <= 0) return;
        var face = _fonts.PickFace(bold, fontSize * new Vector2(m.M21, m.M22).Length());
        var k = fontSize / face.BaseSize;
        var bakedTexels = face.BakedOutlineRadius;
        var texels = width / k;
        if (texels <= bakedTexels)
        {
            DrawLine(glyphs, start, end, m, lineTopLeft, fontSize, bold, color, outline: true, late, Cut(bakedTexels, texels));
            _batch.SetCut(default);
            return;
        }
        var full = Cut(bakedTexels, bakedTexels);
        var reach = width - bakedTexels * k;
        DrawLine(glyphs, start, end, m, lineTopLeft, fontSize, bold, color, outline: true, late, full);
        foreach (var d in Ring) DrawLine(glyphs, start, end, m, lineTopLeft + d * reach, fontSize, bold, color, outline: true, late, full);
        // Past three baked radii one ring would leave gaps inside thin strokes: a second ring half way closes them.
        if (reach > 2 * bakedTexels * k)
            foreach (var d in Ring) DrawLine(glyphs, start, end, m, lineTopLeft + d * (reach * 0.5f), fontSize, bold, color, outline: true, late, full);
        _batch.SetCut(default);
    }

    /// <summary>The shader's cut of a ramp baked <paramref name="baked"/> pixels out for an outline <paramref name="texels"/> out.</summary>
    private static OutlineCut Cut(float baked, float texels) => new(GlyphOutline.Level(baked, texels), baked + 1f);

    /// <summary>Glyphs [start, end) (or their baked outlines) from a line whose box starts at <paramref name="lineTopLeft"/>:
    /// those of the atlas, or (<paramref name="late"/>) those of the late glyph page.</summary>
    private void DrawLine(GlyphString glyphs, int start, int end, in Matrix3x2 m, Vector2 lineTopLeft, float fontSize,
        bool bold, PremulColor color, bool outline, bool late, OutlineCut cut = default)
    {
        if (color.IsInvisible || fontSize <= 0) return;
        float invWidth = _invWidth, invHeight = _invHeight;
        if (late)
        {
            var page = _fonts.Late!.Page;
            if (page.NeedsUpload)
            {
                // Quads already batched may read the texture being changed or replaced.
                _batch.Flush();
                page.Upload();
            }
            if (page.TextureId == 0) return;
            _batch.UseTexture(page.TextureId);
            invWidth = 1f / LateGlyphPage.Width;
            invHeight = 1f / page.Height;
        }
        else _batch.UseTexture(_texture);
        var pixelSize = fontSize * new Vector2(m.M21, m.M22).Length();
        var face = _fonts.PickFace(bold, pixelSize);
        var k = fontSize / face.BaseSize;
        var pad = FontFace.GlyphPadding;
        var grow = outline ? face.OutlineMargin : 0;
        _batch.SetCut(cut);
        var penX = lineTopLeft.X;
        var top = lineTopLeft.Y + fontSize * (FontSet.LineSpacing - 1f) * 0.5f;
        for (var i = start; i < end; i++)
        {
            var g = glyphs.Glyphs[i];
            if (g < 0) continue;
            if (_fonts.IsLate(g) == late && !_fonts.IsBlank(g))
            {
                ref var rect = ref outline ? ref face.OutlineRect(g) : ref face.Rect(g);
                if (rect.Width > 0)
                {
                    ref var info = ref face.Glyph(g);
                    var x0 = penX + (info.OffsetX - pad - grow) * k;
                    var y0 = top + (info.OffsetY - pad - grow) * k;
                    var x1 = x0 + (rect.Width + 2 * pad) * k;
                    var y1 = y0 + (rect.Height + 2 * pad) * k;
                    _batch.Rect(m, x0, y0, x1, y1,
                        (rect.X - pad) * invWidth, (rect.Y - pad) * invHeight,
                        (rect.X + rect.Width + pad) * invWidth, (rect.Y + rect.Height + pad) * invHeight, color);
                }
            }
            penX += _fonts.Advance(g, bold) * fontSize;
        }
    }

    private static Vector2[] MakeRing(int steps)
    {
        var ring = new Vector2[steps];
        for (var i = 0; i < steps; i++) ring[i] = new Vector2(MathF.Cos(i * MathF.Tau / steps), MathF.Sin(i * MathF.Tau / steps));
        return ring;
    }

    private GlyphString Lookup(object owner)
    {
        if (!_cache.TryGetValue(owner, out var glyphs))
        {
            if (_spare.TryPop(out var spare))
            {
                spare.Source = null;
                spare.Length = 0;
                spare.Version = int.MinValue;
                glyphs = spare;
            }
            else glyphs = new GlyphString();
            _cache[owner] = glyphs;
        }
        glyphs.LastFrame = _frame;
        return glyphs;
    }

    private void Encode(GlyphString into, string text)
    {
        Encodings++;
        into.Source = text;
        if (into.Glyphs.Length < text.Length) into.Glyphs = new int[Math.Max(text.Length, into.Glyphs.Length * 2)];
        into.Length = text.Length;
        into.HasLate = false;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            int cp = c;
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(c, text[i + 1]);
                into.Glyphs[i + 1] = -1;
                into.Glyphs[i] = _fonts.GlyphIndexOrFallback(cp);
                into.HasLate |= _fonts.IsLate(into.Glyphs[i]);
                i++;
                continue;
            }
            into.Glyphs[i] = char.IsControl(c) ? -1 : _fonts.GlyphIndexOrFallback(cp);
            if (into.Glyphs[i] >= 0) into.HasLate |= _fonts.IsLate(into.Glyphs[i]);
        }
    }

    private void DropUnused()
    {
        // Removing while enumerating is allowed for a dictionary and needs no list of what to drop.
        foreach (var (owner, glyphs) in _cache)
        {
            if (_frame - glyphs.LastFrame <= 60) continue;
            _cache.Remove(owner);
            _spare.Push(glyphs);
        }
    }
}
