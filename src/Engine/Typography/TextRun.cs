using System.Numerics;
using Engine.Core;

namespace Engine.Typography;

/// <summary>
/// A piece of one line with one style; its characters are Plain[Start..Start+Length].
/// <see cref="Position"/> is the run's top-left corner, measured from the top-left of the element's rectangle.
/// </summary>
public readonly record struct TextRun(int Start, int Length, Vector2 Position, float FontSize, Color Color, bool Bold, float Width)
{
    /// <summary>How many of this run's characters a MaxVisibleCharacters count shows (negative shows all).</summary>
    public int VisibleLength(int maxVisibleCharacters) =>
        maxVisibleCharacters < 0 ? Length : Math.Clamp(maxVisibleCharacters - Start, 0, Length);
}
