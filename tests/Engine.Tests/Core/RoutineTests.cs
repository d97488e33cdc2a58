/*
 * Pins down how routines, iterators that yield Wait values, are started, resumed and stopped.
 * StartRoutine on a node runs the iterator at once up to its first wait, and later steps of the
 * runtime resume it when that wait is over. The owner node decides its life: switching the owner
 * or a parent off, destroying it, or stopping the handle ends the routine. The tests share locals
 * with their iterators through closures, so the counts and marks show exactly how far each routine
 * got.
 */
using Engine.Core;
using Engine.Routines;

namespace Engine.Tests.Core;

public class RoutineTests
{
    /// <summary>
    /// Notes the game time, rounded to milliseconds, at each resume. It never ends by itself, so
    /// the number of entries depends only on how long the runtime is run.
    /// </summary>
    private static IEnumerator<Wait> Ticker(List<double> log, Runtime rt, double every)
    {
        while (true)
        {
            yield return Wait.Seconds(every);
            log.Add(Math.Round(rt.Time, 3));
        }
    }

    [Fact]
    public void Wait_seconds_resumes_on_the_first_step_at_or_after_the_time()
    {
        var rt = TestRuntime.Create();
        var node = rt.WorldRoot.AddChild(new Node());
        var log = new List<double>();
        node.StartRoutine(Ticker(log, rt, 1.0));
        // The fourth tick would be due at 4.0, so 3.5 s yields three. Whole seconds in the log
        // also show that the waits do not drift by a step each time.
        rt.RunFor(3.5);
        Assert.Equal(new[] { 1.0, 2.0, 3.0 }, log);
    }

    [Fact]
    public void Seconds_follow_the_time_scale()
    {
        var rt = TestRuntime.Create();
        rt.TimeScale = 2f;
        var node = rt.WorldRoot.AddChild(new Node());
        var log = new List<double>();
        node.StartRoutine(Ticker(log, rt, 1.0));
        rt.RunFor(1.0); // one real second = two game seconds
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void Runs_at_once_to_its_first_wait_and_every_wait_lasts_at_least_one_step()
    {
        var rt = TestRuntime.Create();
        var node = rt.WorldRoot.AddChild(new Node());
        var marks = new List<string>();
        IEnumerator<Wait> R()
        {
            marks.Add("a");
            // A wait of zero seconds does not fall through: "b" appears only after a step, just as
            // with NextFrame.
            yield return Wait.Seconds(0);
            marks.Add("b");
            yield return Wait.NextFrame;
            marks.Add("c");
        }
        node.StartRoutine(R());
        Assert.Equal(new[] { "a" }, marks);
        rt.Steps(1);
        Assert.Equal(new[] { "a", "b" }, marks);
        rt.Steps(1);
        Assert.Equal(new[] { "a", "b", "c" }, marks);
    }

    [Fact]
    public void Until_while_and_nested_routines()
    {
        var rt = TestRuntime.Create();
        var node = rt.WorldRoot.AddChild(new Node());
        var flag = false;
        var busy = true;
        var marks = new List<string>();
        IEnumerator<Wait> Inner()
        {
            marks.Add("inner");
            yield return Wait.While(() => busy);
            marks.Add("inner done");
        }
        IEnumerator<Wait> Outer()
        {
            yield return Wait.Until(() => flag);
            marks.Add("flag");
            yield return Wait.Routine(Inner());
            marks.Add("outer done");
        }
        node.StartRoutine(Outer());
        // The condition is asked again on later steps and is still false, so nothing after the
        // first yield may have run.
        rt.Steps(3);
        Assert.Empty(marks);
        flag = true;
        // Both marks come from a single step: the outer routine passes its wait and the nested one
        // runs at once to its own first wait.
        rt.Steps(1);
        Assert.Equal(new[] { "flag", "inner" }, marks);
        busy = false;
        // The outer routine resumes in the same step in which the inner one finishes, with no
        // extra step in between.
        rt.Steps(1);
        Assert.Equal(new[] { "flag", "inner", "inner done", "outer done" }, marks);
    }

    [Fact]
    public void Deactivating_or_destroying_the_owner_stops_and_disposes_its_routines()
    {
        var rt = TestRuntime.Create();
        var parent = rt.WorldRoot.AddChild(new Node("p"));
        var owner = parent.AddChild(new Node("o"));
        var disposed = 0;
        var ticks = 0;
        IEnumerator<Wait> R()
        {
            // The finally block is how the test sees disposal: an endless iterator reaches it only
            // when it is disposed.
            try { while (true) { ticks++; yield return Wait.NextFrame; } }
            finally { disposed++; }
        }
        owner.StartRoutine(R());
        rt.Steps(2);
        // Switching off the parent is enough, and disposal is immediate: the count is checked
        // without running a step.
        parent.SetActive(false);
        Assert.Equal(1, disposed);
        var before = ticks;
        parent.SetActive(true); // routines do not come back by themselves
        rt.Steps(2);
        Assert.Equal(before, ticks);
        owner.StartRoutine(R());
        owner.Destroy();
        // Destroy is queued to the end of the step, so the second disposal needs one step before
        // it can be seen.
        rt.Steps(1);
        Assert.Equal(2, disposed);
        Assert.Equal(0, rt.Routines.Count);
    }

    [Fact]
    public void A_routine_of_an_earlier_state_keeps_running_until_stopped()
    {
        // State machines start one routine per state; leaving a state without stopping its
        // routine leaves it running beside the next one.
        var rt = TestRuntime.Create();
        var node = rt.WorldRoot.AddChild(new Node());
        var a = 0; var b = 0;
        IEnumerator<Wait> Count(Action tick) { while (true) { tick(); yield return Wait.NextFrame; } }
        var first = node.StartRoutine(Count(() => a++));
        node.StartRoutine(Count(() => b++));
        rt.Steps(3);
        // One tick at the start plus one for each of three steps makes 4. After the stop the first
        // count stays at 4 while the other goes on to 4 + 2 = 6.
        Assert.Equal(4, a);
        Assert.Equal(4, b);
        node.StopRoutine(first);
        rt.Steps(2);
        Assert.Equal(4, a);
        Assert.Equal(6, b);
    }

    [Fact]
    public void A_stale_handle_never_stops_a_newer_routine_in_the_same_slot()
    {
        var rt = TestRuntime.Create();
        var node = rt.WorldRoot.AddChild(new Node());
        IEnumerator<Wait> Once() { yield return Wait.NextFrame; }
        var ticks = 0;
        IEnumerator<Wait> Forever() { while (true) { ticks++; yield return Wait.NextFrame; } }
        var old = node.StartRoutine(Once());
        rt.Steps(2); // finished, slot free
        var fresh = node.StartRoutine(Forever());
        // This makes sure the slot really was reused; without it, stopping the old handle below
        // would prove nothing.
        Assert.Equal(old.Slot, fresh.Slot);
        node.StopRoutine(old);
        rt.Steps(2);
        Assert.True(rt.Routines.IsRunning(fresh));
        // One tick at the start and two from the steps after the stale stop, so the new routine
        // did not miss a step.
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void A_routine_that_deactivates_its_own_owner_stops_cleanly()
    {
        var rt = TestRuntime.Create();
        var node = rt.WorldRoot.AddChild(new Node());
        var after = false;
        var disposed = false;
        IEnumerator<Wait> R()
        {
            try
            {
                yield return Wait.NextFrame;
                // The owner goes off while this iterator is still executing. The body runs on to
                // its next yield and is then disposed, not resumed, so "after" stays false.
                node.SetActive(false);
                yield return Wait.NextFrame;
                after = true;
            }
            finally { disposed = true; }
        }
        node.StartRoutine(R());
        rt.Steps(3);
        Assert.False(after);
        Assert.True(disposed);
    }

    [Fact]
    public void Starting_on_an_inactive_node_does_nothing()
    {
        var rt = TestRuntime.Create();
        var node = rt.WorldRoot.AddChild(new Node());
        node.SetActive(false);
        var ran = false;
        IEnumerator<Wait> R() { ran = true; yield break; }
        // The returned handle is the empty one, and the body never begins, not even up to its
        // first wait.
        Assert.True(node.StartRoutine(R()).IsNone);
        Assert.False(ran);
    }
    [Fact]
    public void A_call_routine_runs_like_an_iterator_with_one_wait_and_is_reused_without_garbage()
    {
        var rt = TestRuntime.Create();
        var node = rt.WorldRoot.AddChild(new Node());
        var log = new List<string>();
        Action first = () => log.Add("first " + Math.Round(rt.Time, 3));
        Action then = () => log.Add("then " + Math.Round(rt.Time, 3));
        // Moves the clock to 1/60 s first, so the logged times show real game time and not just
        // zero.
        rt.Steps(1);
        // The first action runs inside StartRoutine. The second runs half a second, or 30 steps,
        // later: 31 / 60 = 0.517.
        var handle = node.StartRoutine(rt.Routines.Call(first, Wait.Seconds(0.5), then));
        Assert.Equal(new[] { "first 0.017" }, log);
        rt.RunFor(0.5);
        Assert.Equal(new[] { "first 0.017", "then 0.517" }, log);
        Assert.False(rt.Routines.IsRunning(handle));

        // Stopped early: no call; the pooled object serves the next start, whose handle the old one cannot stop.
        Action quiet = () => { };
        var stopped = node.StartRoutine(Wait.Seconds(1), then);
        node.StopRoutine(stopped);
        rt.RunFor(2);
        Assert.Equal(2, log.Count);
        // The delegates are created before this reading, so the difference covers only starting
        // and stopping. It must be exactly zero bytes, which holds only if the routine object is
        // reused.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = node.StartRoutine(Wait.Seconds(0.1), quiet);
        // The old handle was already stopped once; using it again must not touch the routine that
        // now runs.
        node.StopRoutine(stopped);
        Assert.True(rt.Routines.IsRunning(again));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_call_routine_on_an_inactive_node_does_nothing()
    {
        var rt = TestRuntime.Create();
        var node = rt.WorldRoot.AddChild(new Node());
        node.SetActive(false);
        // Counts both actions, so zero at the end means that neither the immediate call nor the
        // delayed one ran, in either form of starting.
        var calls = 0;
        Assert.True(node.StartRoutine(rt.Routines.Call(() => calls++, Wait.Seconds(0.1), () => calls++)).IsNone);
        Assert.True(node.StartRoutine(Wait.Seconds(0.1), () => calls++).IsNone);
        rt.RunFor(1);
        Assert.Equal(0, calls);
    }
}
