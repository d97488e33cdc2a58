using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>A sprite drawn in the world, centred on its pivot, sized in world units.</summary>
public class SpriteNode : Node
{
    /// <summary>Canvas pixels of art per world unit at the reference view size.</summary>
    public const float PixelsPerUnit = 100f;

    public SpriteNode(string name = "", string? sprite = null) : base(name)
    {
        Sprite = sprite;
    }

    public string? Sprite { get; set; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>World size; zero means the sprite's natural size over <see cref="PixelsPerUnit"/>.</summary>
    public Vector2 Size { get; set; }

    /// <summary>0..1 within the sprite, (0.5, 0.5) is the centre, y up.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public Vector2 ResolvedSize()
    {
        if (Size != Vector2.Zero || Sprite == null) return Size;
        var rt = Runtime ?? Runtime.CurrentOrNull;
        if (rt != null && rt.Platform.Sprites.TryGetSize(Sprite, out var px)) return px / PixelsPerUnit;
        return Vector2.One;
    }
}
