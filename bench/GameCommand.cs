using System.Diagnostics;

namespace Bench;

/// <summary>
/// How the bench starts the game as its own process: the JIT build beside the bench (dotnet MewTap.dll), or a
/// published executable named by MEWTAP_BENCH_GAME (the ahead-of-time build), so both are measured the same way.
/// </summary>
public static class GameCommand
{
    public const string Variable = "MEWTAP_BENCH_GAME";

    public static ProcessStartInfo For(string home)
    {
        var published = Environment.GetEnvironmentVariable(Variable);
        ProcessStartInfo info;
        if (string.IsNullOrEmpty(published))
        {
            info = new ProcessStartInfo("dotnet");
            info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "MewTap.dll"));
        }
        else info = new ProcessStartInfo(Path.GetFullPath(published));
        info.UseShellExecute = false;
        info.RedirectStandardOutput = true;
        info.RedirectStandardError = true;
        info.Environment["XDG_DATA_HOME"] = home;
        return info;
    }
}
