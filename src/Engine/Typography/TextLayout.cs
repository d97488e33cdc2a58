using System.Numerics;
using Engine.Core;

namespace Engine.Typography;

/// <summary>
/// Text laid out into lines of styled runs. Coordinates are canvas units with y down and (0,0) at the
/// top-left corner of the element's <see cref="Ui.UiElement.LocalRect"/>: a renderer draws a run at
/// LocalRect.Min + run.Position through the element's world matrix.
/// </summary>
public sealed class TextLayout
{
    // The colour a tag gave each run, or null where the run takes the element's colour.
    private readonly List<Color?> _tagColors = new();

    /// <summary>The text without its tags; line breaks stay in it and count as characters.</summary>
    public string Plain { get; internal set; } = "";
    public List<TextRun> Runs { get; } = new();
    public List<TextLine> Lines { get; } = new();
    /// <summary>Width of the widest line and height of all lines.</summary>
    public Vector2 Size { get; internal set; }

    internal void AddRun(TextRun run, Color? tagColor)
    {
        Runs.Add(run);
        _tagColors.Add(tagColor);
    }

    /// <summary>Applies a new element colour without laying out again; tagged runs keep their hue and take its alpha.</summary>
    internal void Recolor(Color baseColor)
    {
        for (var i = 0; i < Runs.Count; i++)
            Runs[i] = Runs[i] with { Color = Resolve(_tagColors[i], baseColor) };
    }

    internal static Color Resolve(Color? tag, Color baseColor) =>
        tag is { } t ? t with { A = (byte)(t.A * baseColor.A / 255) } : baseColor;
}
