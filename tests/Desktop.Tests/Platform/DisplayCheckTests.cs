/*
 * Checks, through a made-up environment lookup, that a non-empty DISPLAY or WAYLAND_DISPLAY counts
 * as a display.
 */
namespace Desktop.Tests.Platform;

public sealed class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    public void A_display_is_there_when_either_variable_is_set(string? display, string? wayland, bool expected)
    {
        string? Env(string name) => name switch { "DISPLAY" => display, "WAYLAND_DISPLAY" => wayland, _ => null };
        // On other systems even the two empty rows must report a display.
        if (!OperatingSystem.IsLinux()) expected = true;
        Assert.Equal(expected, DisplayCheck.HasDisplay(Env));
    }
}
