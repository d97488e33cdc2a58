using System.Numerics;
using Engine.Core;

namespace Engine.Ui;

public enum FillMethod : byte { None, Horizontal, Vertical, Radial360 }

/// <summary>A sprite on the canvas, tinted, optionally filled part-way.</summary>
public class Image : UiElement
{
    public Image(string name = "", string? sprite = null) : base(name)
    {
        Sprite = sprite;
        RaycastTarget = true;
    }

    public string? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour to draw with: <see cref="Color"/> and whatever state tint a control adds.
    /// Without a sprite the image is a plain rectangle in this colour.</summary>
    public virtual Color DrawColor => Color;
    public bool PreserveAspect { get; set; }

    public FillMethod Fill { get; set; }
    /// <summary>0..1 of the image shown when filled.</summary>
    public float FillAmount { get; set; } = 1f;
    /// <summary>Horizontal: fill grows from the right instead of the left. Radial: counter-clockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>Borders in sprite pixels kept unscaled when the image is stretched (left, top, right, bottom); zero for none.</summary>
    public Vector4 Slice { get; set; }

    /// <summary>Sets the size to the sprite's natural pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null) return;
        var rt = Runtime ?? Runtime.CurrentOrNull;
        if (rt != null && rt.Platform.Sprites.TryGetSize(Sprite, out var px)) Size = px;
    }

    /// <summary>The rectangle the sprite covers inside <see cref="UiElement.LocalRect"/>, fitted when the aspect is kept.</summary>
    public Rect DrawRect()
    {
        var r = LocalRect;
        if (!PreserveAspect || Sprite == null) return r;
        var rt = Runtime ?? Runtime.CurrentOrNull;
        if (rt == null || !rt.Platform.Sprites.TryGetSize(Sprite, out var px) || px.X <= 0 || px.Y <= 0) return r;
        var scale = MathF.Min(r.Width / px.X, r.Height / px.Y);
        var size = px * scale;
        return new Rect(r.Center - size * 0.5f, size);
    }
}
