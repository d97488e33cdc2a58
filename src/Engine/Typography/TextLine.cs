using System.Numerics;

namespace Engine.Typography;

/// <summary>
/// One laid-out line: Plain[Start..Start+Length] without the line break and without the spaces it wrapped at.
/// Position is its top-left corner in the same space as the runs.
/// </summary>
public readonly record struct TextLine(int Start, int Length, Vector2 Position, float Width, float Height);
