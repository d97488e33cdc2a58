using Engine.Core;

namespace Engine.Typography;

/// <summary>The style of a span of plain text; a null colour means the element's own.</summary>
internal readonly record struct TextStyle(float Size, Color? Color, bool Bold);
