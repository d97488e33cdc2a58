using System.Numerics;
using Engine.Core;

namespace Engine.Text;

/// <summary>A piece of one line with one style; its characters are Plain[Start..Start+Length].</summary>
public readonly record struct TextRun(int Start, int Length, Vector2 Position, float FontSize, Color Color, bool Bold);

/// <summary>Text laid out into styled runs, positioned in the element's rectangle (top-left origin, y down).</summary>
public sealed class TextLayout
{
    /// <summary>The text without its tags.</summary>
    public string Plain { get; internal set; } = "";
    public List<TextRun> Runs { get; } = new();
    public Vector2 Size { get; internal set; }
}
