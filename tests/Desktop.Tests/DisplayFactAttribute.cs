using Desktop;

namespace Desktop.Tests;

/// <summary>A test that draws: skipped when the machine has no display (raylib cannot open a window).</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!GraphicsFixture.DisplayAvailable) Skip = "No display (DISPLAY is not set); run under xvfb-run to include the drawing tests.";
    }
}

/// <summary>A drawing theory, skipped without a display.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (!GraphicsFixture.DisplayAvailable) Skip = "No display (DISPLAY is not set); run under xvfb-run to include the drawing tests.";
    }
}
