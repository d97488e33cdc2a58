/*
 * Listens to the runtime's event source from inside the measured process and adds up sampled
 * allocations by type name. Events are enabled once, when that source appears, and keep arriving;
 * Start and Stop only decide whether they are counted. Counting and printing share one lock, since
 * events can arrive on several threads.
 */
using System.Diagnostics.Tracing;

namespace Bench;

/// <summary>
/// The runtime's allocation ticks (one about every 100 KB allocated) counted by type: which types make the garbage
/// of a run, without an external profiler.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private readonly Dictionary<string, (int Ticks, long Bytes)> _byType = new();
    private readonly object _gate = new();
    private bool _on;

    public void Start() => _on = true;
    public void Stop() => _on = false;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        // Matched by prefix because the runtime appends a version to the name, as in
        // GCAllocationTick_V4.
        if (!_on || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.Payload == null) return;
        var name = "?";
        long bytes = 0;
        for (var i = 0; i < e.Payload.Count; i++)
        {
            var key = e.PayloadNames![i];
            if (key == "TypeName") name = e.Payload[i]?.ToString() ?? "?";
            else if (key == "AllocationAmount64") bytes = Convert.ToInt64(e.Payload[i]);
        }
        lock (_gate)
        {
            // An unseen type leaves seen at (0, 0), so its first tick stores (1, bytes).
            _byType.TryGetValue(name, out var seen);
            _byType[name] = (seen.Ticks + 1, seen.Bytes + bytes);
        }
    }

    public void Print(int top = 25)
    {
        lock (_gate)
        {
            // Shares are of all counted ticks, so the rows shown can add up to less than 100%.
            var total = _byType.Values.Sum(v => v.Ticks);
            Console.WriteLine($"Allocation ticks by type ({total} ticks):");
            foreach (var (name, v) in _byType.OrderByDescending(kv => kv.Value.Ticks).Take(top))
                Console.WriteLine($"  {v.Ticks,5} {100.0 * v.Ticks / Math.Max(1, total),5:0.0}%  {name}");
        }
    }
}
