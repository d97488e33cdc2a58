/*
 * Starts a routine that fails in one of several ways and compares the runtime's error log with the
 * one line expected. The kind in each row picks how the routine is started on a Stove, the owner
 * named in the log. Most kinds throw while stepping; the "stopped" one throws from its finally
 * block when the test stops it.
 */
using Engine.Core;
using Engine.Platform;
using Engine.Routines;

namespace Engine.Tests.Core;

/// <summary>A routine that throws is named in the log by its owner and by the method that wrote it.</summary>
public class RoutineFailureTests
{
    private sealed class Stove : Node
    {
        public Stove() : base("stove 2") { }

        public IEnumerator<Wait> Cook()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("burnt");
        }

        /// <summary>
        /// Throws nothing itself; the failure comes from Cook, one level in.
        /// </summary>
        public IEnumerator<Wait> Serve()
        {
            yield return Wait.Routine(Cook());
        }

        public IEnumerator<Wait> Tidy()
        {
            // Ten seconds outlast the two steps run, so the finally block is reached only through
            // StopRoutine.
            try { yield return Wait.Seconds(10); }
            finally { throw new InvalidOperationException("burnt"); }
        }

        public void Burn() => throw new InvalidOperationException("burnt");
    }

    public static TheoryData<string, string> Cases => new()
    {
        { "iterator", "Routine Stove.Cook of Stove('stove 2') failed: InvalidOperationException: burnt" },
        // The routine that threw, not the one that waits on it.
        { "nested", "Routine Stove.Cook of Stove('stove 2') failed: InvalidOperationException: burnt" },
        { "pooled call", "Routine Stove.Burn of Stove('stove 2') failed: InvalidOperationException: burnt" },
        { "local function", "Routine RoutineFailureTests.Boil of Stove('stove 2') failed: InvalidOperationException: burnt" },
        { "stopped", "Routine Stove.Tidy of Stove('stove 2') failed while stopping: InvalidOperationException: burnt" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_log_line_names_the_owner_and_the_routine(string kind, string expected)
    {
        var rt = TestRuntime.Create();
        rt.CatchErrors = true;
        var stove = rt.WorldRoot.AddChild(new Stove());
        // Sits in the test class, so the log names that class with Boil, while the owner is still
        // the stove.
        IEnumerator<Wait> Boil()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("burnt");
        }
        var handle = kind switch
        {
            "iterator" => stove.StartRoutine(stove.Cook()),
            "nested" => stove.StartRoutine(stove.Serve()),
            "pooled call" => stove.StartRoutine(rt.Routines.Call(null, Wait.NextFrame, stove.Burn)),
            "local function" => stove.StartRoutine(Boil()),
            _ => stove.StartRoutine(stove.Tidy()),
        };
        rt.Steps(2);
        if (kind == "stopped") stove.StopRoutine(handle);

        var log = (MemoryLog)rt.Log;
        // Compares the whole list, so a second line from a waiting outer routine would fail the
        // test.
        Assert.Equal(new[] { expected }, log.Errors);
        // For "nested" this is the outer handle: a failure inside ends the routine waiting on it
        // too.
        Assert.False(rt.Routines.IsRunning(handle));
    }
}
