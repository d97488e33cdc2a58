/*
 * Runs small routine scripts against the scheduler and compares a trace of what resumed in which
 * step. Each Case starts routines in Setup, may act after a step through Between, and gives the
 * whole trace as one string. The test looks a case up by name, builds a fresh runtime, stamps each
 * mark with the frame count and joins the marks with spaces. A step is 1/60 s, so a wait of s
 * seconds ends in the first step at which s * 60 steps have passed since it began.
 */
using Engine.Core;
using Engine.Routines;

namespace Engine.Tests.Core;

/// <summary>
/// When routines resume and in what order within a step: the rules every game routine leans on, whichever way the
/// scheduler finds the routines that are due.
/// </summary>
public class SchedulerOrderTests
{
    private sealed class Case
    {
        /// <summary>
        /// Must be unique: the test finds its case with Single, which throws on a duplicate.
        /// </summary>
        public required string Name;
        public required Action<Runtime, Node, Action<string>> Setup;
        /// <summary>Steps to run and what happens in between, by step number.</summary>
        public int Steps;
        /// <summary>
        /// Called after the given step has finished, so a routine started here can resume in the
        /// following step at the earliest.
        /// </summary>
        public Action<Runtime, Node, int>? Between;
        /// <summary>"step:mark" in the order they happened.</summary>
        public required string Expected;
    }

    private static IEnumerator<Wait> Marks(Action<string> log, params (Wait wait, string mark)[] steps)
    {
        foreach (var (wait, mark) in steps)
        {
            yield return wait;
            // Reached when the wait before it has ended, so the mark records the moment of
            // resuming, not of starting to wait.
            log(mark);
        }
    }

    private static readonly Case[] Cases =
    {
        new()
        {
            Name = "timed waits due in one step resume in start order, not by wake time",
            Setup = (rt, n, log) =>
            {
                // A needs 5.4 steps and B 5.1, so both fall in step 6. C1 ends in step 2, and its
                // next 3.6 steps count from there, also giving step 6. By wake time the order
                // would be B, A, C2.
                n.StartRoutine(Marks(log, (Wait.Seconds(0.09), "A")));
                n.StartRoutine(Marks(log, (Wait.Seconds(0.085), "B")));
                n.StartRoutine(Marks(log, (Wait.Seconds(0.02), "C1"), (Wait.Seconds(0.06), "C2")));
            },
            Steps = 8,
            Expected = "2:C1 6:A 6:B 6:C2",
        },
        new()
        {
            Name = "next frame every step, interleaved in start order with a timed wait",
            Setup = (rt, n, log) =>
            {
                n.StartRoutine(Marks(log, (Wait.NextFrame, "A1"), (Wait.NextFrame, "A2"), (Wait.NextFrame, "A3")));
                // A wait of exactly one step must end in the next step; if rounding made it late,
                // T1 would slip to step 2.
                n.StartRoutine(Marks(log, (Wait.Seconds(1 / 60.0), "T1"), (Wait.Seconds(1 / 60.0), "T2")));
                n.StartRoutine(Marks(log, (Wait.NextFrame, "B1"), (Wait.NextFrame, "B2")));
            },
            Steps = 4,
            Expected = "1:A1 1:T1 1:B1 2:A2 2:T2 2:B2 3:A3",
        },
        new()
        {
            Name = "a condition set by an earlier routine is seen in the same step, by a later one in the next",
            Setup = (rt, n, log) =>
            {
                var first = false;
                var second = false;
                // Started before the routine that sets the flag, so in step 2 its condition is
                // checked too early and it goes on in step 3.
                n.StartRoutine(Marks(log, (Wait.Until(() => second), "waits for later")));
                n.StartRoutine(Flip(() => { first = true; second = true; log("sets both"); }, 0.03));
                n.StartRoutine(Marks(log, (Wait.Until(() => first), "waits for earlier")));
                n.StartRoutine(Marks(log, (Wait.While(() => !first), "while not earlier")));
            },
            Steps = 4,
            Expected = "2:sets both 2:waits for earlier 2:while not earlier 3:waits for later",
        },
        new()
        {
            Name = "a nested routine's timed wait, and the outer going on in the step the inner ends",
            Setup = (rt, n, log) =>
            {
                IEnumerator<Wait> Inner()
                {
                    log("inner starts");
                    yield return Wait.Seconds(0.04);
                    log("inner ends");
                }
                IEnumerator<Wait> Outer()
                {
                    yield return Wait.Seconds(0.01);
                    // The inner routine starts within step 1. Its 0.04 s are 2.4 steps from there,
                    // so it ends in step 4, and the outer goes on without losing a step.
                    yield return Wait.Routine(Inner());
                    log("outer goes on");
                    yield return Wait.NextFrame;
                    log("outer ends");
                }
                n.StartRoutine(Outer());
            },
            Steps = 6,
            Expected = "1:inner starts 4:inner ends 4:outer goes on 5:outer ends",
        },
        new()
        {
            Name = "a stopped timed routine never resumes, and its slot's next routine keeps its own time",
            Setup = (rt, n, log) => Kept = n.StartRoutine(Marks(log, (Wait.Seconds(0.02), "old"))),
            Steps = 7,
            Between = (rt, n, step) =>
            {
                // Stopped after step 1, just before its wait of 1.2 steps would have ended in step
                // 2.
                if (step == 1) n.StopRoutine(Kept);
                if (step != 2) return;
                // The slot is free again after the step that stopped it.
                var fresh = n.StartRoutine(Marks(s => Log!(s), (Wait.Seconds(0.08), "new")));
                Assert.Equal(Kept.Slot, fresh.Slot);
                n.StopRoutine(Kept); // stale: must not stop the new one
                Assert.True(rt.Routines.IsRunning(fresh));
            },
            Expected = "7:new",
        },
        new()
        {
            Name = "many long waits stopped early leave the waits still running on time",
            Setup = (rt, n, log) =>
            {
                var junk = n.AddChild(new Node("junk"));
                for (var i = 0; i < 300; i++) junk.StartRoutine(Marks(log, (Wait.Seconds(100 + i), "junk")));
                n.StartRoutine(Marks(log, (Wait.Seconds(0.1), "kept")));
            },
            Steps = 8,
            Between = (rt, n, step) =>
            {
                // Stops only the routines owned by the junk node; "kept" belongs to its parent and
                // has to survive.
                if (step == 1) n.FindChild("junk")!.StopAllRoutines();
                // Three steps from step 3 give step 6, the same as the six steps of "kept", which
                // goes first because it started first.
                if (step == 3) n.StartRoutine(Marks(s => Log!(s), (Wait.Seconds(0.05), "later")));
            },
            Expected = "6:kept 6:later",
        },
        new()
        {
            Name = "stopped and started again mid-wait: the wait starts over",
            Setup = (rt, n, log) => n.StartRoutine(Marks(log, (Wait.Seconds(0.05), "first"))),
            Steps = 8,
            Between = (rt, n, step) =>
            {
                if (step != 2) return;
                n.StopAllRoutines();
                // Marks nothing, so of the two new routines only the next shows in the trace:
                // three steps from step 2 give step 5. The old wait would have ended in step 3.
                n.StartRoutine(Marks(_ => { }, (Wait.Seconds(0.05), "again")));
                n.StartRoutine(Marks(s => Log!(s), (Wait.Seconds(0.05), "again")));
            },
            Expected = "5:again",
        },
        new()
        {
            Name = "a time scale change mid-wait shortens what is left; real seconds ignore it",
            Setup = (rt, n, log) =>
            {
                // If the wake time were fixed at the start, this would resume at step 60, past the
                // 40 steps run.
                n.StartRoutine(Marks(log, (Wait.Seconds(1.0), "scaled")));
                n.StartRoutine(Marks(log, (Wait.RealSeconds(0.5), "real")));
            },
            Steps = 40,
            // Half a second at 1x, then the other half game-second at 10x takes 3 steps.
            Between = (rt, n, step) => { if (step == 30) rt.TimeScale = 10f; },
            Expected = "30:real 33:scaled",
        },
        new()
        {
            Name = "started by another routine or by an update, a routine first resumes in a later step",
            Setup = (rt, n, log) =>
            {
                IEnumerator<Wait> Starter()
                {
                    yield return Wait.NextFrame;
                    // Even a wait of zero does not resume within the step that started it: this
                    // one goes on in step 2.
                    n.StartRoutine(Marks(log, (Wait.Seconds(0), "started inside"), (Wait.NextFrame, "inside next")));
                    log("starter");
                }
                n.StartRoutine(Starter());
            },
            Steps = 4,
            Between = (rt, n, step) =>
            {
                if (step == 2) n.StartRoutine(Marks(s => Log!(s), (Wait.Seconds(0), "started between")));
            },
            Expected = "1:starter 2:started inside 3:inside next 3:started between",
        },
    };

    /// <summary>
    /// Setup is handed the log, but Between is not and reaches it here. The cases are static and
    /// shared, so a per-thread field keeps tests on different threads apart; it is null until the
    /// test sets it.
    /// </summary>
    [ThreadStatic] private static Action<string>? Log;
    [ThreadStatic] private static RoutineHandle Kept;

    private static IEnumerator<Wait> Flip(Action flip, double after)
    {
        yield return Wait.Seconds(after);
        flip();
    }

    public static TheoryData<string> Names() => new(Cases.Select(c => c.Name));

    [Theory]
    [MemberData(nameof(Names))]
    public void Routines_resume_when_and_in_the_order_they_always_have(string name)
    {
        var c = Cases.Single(x => x.Name == name);
        var rt = TestRuntime.Create();
        var node = rt.WorldRoot.AddChild(new Node("owner"));
        var log = new List<string>();
        // Set before Setup runs. The expected traces rely on FrameCount reading 1 during the first
        // step.
        Log = s => log.Add($"{rt.FrameCount}:{s}");
        c.Setup(rt, node, Log);
        for (var step = 1; step <= c.Steps; step++)
        {
            rt.Step(Runtime.StepSeconds);
            c.Between?.Invoke(rt, node, step);
        }
        // The whole trace is compared, so an extra mark fails as surely as a missing or late one.
        Assert.Equal(c.Expected, string.Join(" ", log));
    }
}
