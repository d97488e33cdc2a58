/*
 * Checks which message DisplayCheck.Problem gives for a pair of environment variables and a
 * connection result. Both are passed in as functions, so no real display is needed, and the second
 * records the names it was asked to try.
 */
using static Desktop.DisplayCheck;

namespace Desktop.Tests.Window;

public sealed class DisplayCheckTests
{
    /// <summary>
    /// The rows without a display still answer Opened, so their message can only come from the
    /// missing name.
    /// </summary>
    [Theory]
    [InlineData(null, null, Connection.Opened, "DISPLAY is not set")]
    [InlineData("", "", Connection.Opened, "DISPLAY is not set")]
    [InlineData(null, "wayland-0", Connection.Opened, "only WAYLAND_DISPLAY")]
    [InlineData(":0", null, Connection.Opened, null)]
    [InlineData(":99", "wayland-0", Connection.Refused, "\":99\" (DISPLAY) refused")]
    [InlineData(":0", null, Connection.NoX11Library, "libX11.so.6")]
    public void A_window_can_open_only_on_a_display_that_answers(string? display, string? wayland, Connection answer, string? message)
    {
        string? Env(string name) => name switch { "DISPLAY" => display, "WAYLAND_DISPLAY" => wayland, _ => null };
        var asked = new List<string>();
        var problem = Problem(Env, name => { asked.Add(name); return answer; });
        // Off Linux, each row expects no problem.
        if (!OperatingSystem.IsLinux()) message = null;
        if (message == null) Assert.Null(problem);
        else Assert.Contains(message, problem);
        // Only a named display is tried.
        Assert.Equal(string.IsNullOrEmpty(display) || !OperatingSystem.IsLinux() ? [] : new[] { display }, asked);
    }
}
