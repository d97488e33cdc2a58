using Engine.Core;

namespace Desktop.Rendering;

/// <summary>A vertex colour with alpha already multiplied in, matching the premultiplied atlas.</summary>
public readonly record struct PremulColor(byte R, byte G, byte B, byte A)
{
    public static PremulColor From(Color c, float alpha = 1f)
    {
        var a = Math.Clamp(c.A * alpha, 0f, 255f);
        var k = a / 255f;
        return new PremulColor((byte)(c.R * k + 0.5f), (byte)(c.G * k + 0.5f), (byte)(c.B * k + 0.5f), (byte)(a + 0.5f));
    }

    public bool IsInvisible => A == 0 && R == 0 && G == 0 && B == 0;
}
