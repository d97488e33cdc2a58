using Engine.Core;
using Engine.Ui;

namespace Engine.Rendering;

/// <summary>A line of text in the world (amounts over a guest's head), centred on its position.</summary>
public class WorldText : Node
{
    public WorldText(string name = "", string text = "") : base(name)
    {
        Text = text;
    }

    public string Text { get; set; }
    /// <summary>Height of a glyph in world units.</summary>
    public float FontSize { get; set; } = 0.4f;
    public Color Color { get; set; } = Color.White;
    public Color OutlineColor { get; set; } = new(60, 40, 30);
    public float OutlineWidth { get; set; }
    public bool Bold { get; set; } = true;
    public TextAlign Align { get; set; } = TextAlign.Center;
}
