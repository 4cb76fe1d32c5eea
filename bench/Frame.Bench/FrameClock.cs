using System.Diagnostics;
using System.Globalization;

namespace SketchArena.Frame.Bench;

/// <summary>
/// Stamps each frame as it is shown: the first stamp gives start-up to first frame (from the
/// process's start), the gaps after the warm-up give the frame times, and the bytes this thread
/// allocated over them give bytes per frame. Allocates nothing per stamp.
/// </summary>
internal sealed class FrameClock(int warmup, int frames)
{
    private readonly long[] _stamps = new long[frames + 1];
    private int _frame;
    private long _allocatedAtStart;
    private long _allocatedAtEnd;
    private double _startupMs;

    public bool Done => _frame >= warmup + frames + 1;

    /// <summary>The next stamp is the last of the warm-up: the scene as it stands now is the one measured.</summary>
    public bool LastWarmup => _frame == warmup - 1;

    public bool Started => _frame > 0;

    public void Stamp()
    {
        var now = Stopwatch.GetTimestamp();
        if (_frame == 0)
        {
            _startupMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        }
        var index = _frame - warmup;
        if (index == 0)
        {
            _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        }
        if (index >= 0 && index <= frames)
        {
            _stamps[index] = now;
        }
        if (index == frames)
        {
            _allocatedAtEnd = GC.GetAllocatedBytesForCurrentThread();
        }
        _frame++;
    }

    /// <summary>One line the runner reads: median and p95 frame time (ms), bytes per frame, start-up (ms), peak memory (MB).</summary>
    public string Result(string extra)
    {
        var times = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            times[i] = (_stamps[i + 1] - _stamps[i]) * 1000.0 / Stopwatch.Frequency;
        }
        Array.Sort(times);
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
        return string.Create(CultureInfo.InvariantCulture,
            $"RESULT median={times[frames / 2]:F3} p95={times[(int)(frames * 0.95)]:F3} bytes={(_allocatedAtEnd - _allocatedAtStart) / (double)frames:F1} startup={_startupMs:F0} peak={peak:F1} {extra}");
    }
}
