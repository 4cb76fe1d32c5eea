using System.Diagnostics.Tracing;

namespace SketchArena.Frame.Bench;

/// <summary>
/// The runtime's allocation samples (one about every 100 KB allocated) counted by type, to say where a
/// frame's bytes go. Switched on with FRAME_BENCH_ALLOCATIONS=1 in a child; it reports to standard error.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private readonly Dictionary<string, int> _byType = [];

    public bool Counting { get; set; }

    public static AllocationSampler? FromEnvironment() =>
        Environment.GetEnvironmentVariable("FRAME_BENCH_ALLOCATIONS") == "1" ? new AllocationSampler() : null;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(source, EventLevel.Verbose, GcKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!Counting || !(e.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) ?? false) || e.PayloadNames == null)
        {
            return;
        }
        var name = e.Payload![e.PayloadNames.IndexOf("TypeName")] as string ?? "?";
        lock (_byType)
        {
            _byType[name] = _byType.GetValueOrDefault(name) + 1;
        }
    }

    public void Report(TextWriter to)
    {
        lock (_byType)
        {
            var total = _byType.Values.Sum();
            to.WriteLine($"allocation samples: {total}");
            foreach (var (type, count) in _byType.OrderByDescending(p => p.Value).Take(15))
            {
                to.WriteLine($"  {count,6} {100.0 * count / Math.Max(1, total),5:F1}%  {type}");
            }
        }
    }
}
