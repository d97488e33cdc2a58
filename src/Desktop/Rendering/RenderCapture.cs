using System.Numerics;

namespace Desktop.Rendering;

/// <summary>
/// The primitives of one drawn frame as the renderer sent them: the clear colour, every quad (corners on the
/// target, atlas coordinates, premultiplied colour) and every scissor change, in order. Replayed with plain raylib
/// calls it gives the cost of the same picture without the scene walk (see <see cref="RawReplay"/>).
/// </summary>
public sealed class RenderCapture
{
    public readonly record struct Entry(
        Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3, Vector2 T0, Vector2 T1, Vector2 T2, Vector2 T3, PremulColor Color,
        ClipRect Clip, bool IsClip, float CutLevel = 0, float CutSteps = 0, uint Texture = 0);

    private readonly List<Entry> _entries = new();

    public Raylib_cs.Color ClearColor { get; internal set; }
    public int Count => _entries.Count;
    public int QuadCount { get; private set; }
    public IReadOnlyList<Entry> Entries => _entries;

    public void Clear()
    {
        _entries.Clear();
        QuadCount = 0;
    }

    internal void AddQuad(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 t0, Vector2 t1, Vector2 t2, Vector2 t3, PremulColor color, OutlineCut cut,
        uint texture)
    {
        _entries.Add(new Entry(p0, p1, p2, p3, t0, t1, t2, t3, color, default, false, cut.Level, cut.Steps, texture));
        QuadCount++;
    }

    internal void AddClip(ClipRect clip) => _entries.Add(new Entry(default, default, default, default, default, default, default, default, default, clip, true));
}
