/*
 * Checks the sweep of leftover scratch folders in two halves: first with a made-up process check,
 * to pin which folder names and ids are removed, then with the real check against a process that
 * has ended and against this one.
 */
using Desktop.Tests.Platform;

namespace Desktop.Tests.Host;

public sealed class RaylibScratchDirectoryTests
{
    [Fact]
    public void Only_the_scratch_folders_of_processes_that_are_not_a_running_game_are_swept()
    {
        using var root = new TempDirectory();
        // The file inside means a folder can only go if its contents are deleted with it.
        string Make(string name) { var p = root.File(name); Directory.CreateDirectory(p); File.WriteAllText(Path.Combine(p, "shot.png"), "x"); return p; }
        var dead = Make("mewtap-41");
        var stranger = Make("mewtap-42");  // alive, but the id now belongs to another program
        var playing = Make("mewtap-43");
        var own = Make($"mewtap-{Environment.ProcessId}");
        var others = new[] { Make("mewtap-tests"), Make("mewtap-test-0123"), Make("mewtap-12x"), Make("mewtap-"), Make("other-41") };
        File.WriteAllText(root.File("mewtap-44"), "a file, not a folder");

        var asked = new List<int>();
        RaylibScratchDirectory.RemoveStale(root.Path, pid => { asked.Add(pid); return pid == 43; });

        Assert.False(Directory.Exists(dead));
        Assert.False(Directory.Exists(stranger));
        Assert.True(Directory.Exists(playing));
        Assert.True(Directory.Exists(own));
        Assert.All(others, o => Assert.True(Directory.Exists(o)));
        Assert.True(File.Exists(root.File("mewtap-44")));
        // The test's own id, the malformed names and the plain file mewtap-44 never reach the
        // check; sorting is needed because folders are listed in no set order.
        Assert.Equal([41, 42, 43], asked.Order());
    }

    [Fact]
    public void A_running_game_is_told_from_a_dead_id_and_from_another_program()
    {
        Assert.False(RaylibScratchDirectory.IsRunningGame(QuitSignalTests.DeadPid()));
        // The test host is alive but is not the game.
        Assert.False(RaylibScratchDirectory.IsRunningGame(Environment.ProcessId));
    }
}
