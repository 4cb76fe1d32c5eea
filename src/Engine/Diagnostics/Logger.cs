namespace SketchArena.Engine;

/// <summary>
/// The debug log: normal and error lines, written exactly as given to every sink and kept in memory
/// for tests. Logging never throws: a sink that fails is reported once on standard error and the
/// other sinks still get the line.
/// </summary>
public sealed class Logger
{
    private readonly List<ILogSink> _sinks = [];
    private readonly List<LogLine> _captured = [];
    private readonly HashSet<ILogSink> _failedSinks = [];

    /// <summary>Lines kept in memory, in call order; capped so a long run does not grow without end.</summary>
    public IReadOnlyList<LogLine> Captured => _captured;

    public int CaptureLimit { get; set; } = 20_000;

    public void AddSink(ILogSink sink) => _sinks.Add(sink);

    public void Info(string text) => Write(new LogLine(LogKind.Normal, text));

    public void Error(string text) => Write(new LogLine(LogKind.Error, text));

    public void ClearCaptured() => _captured.Clear();

    public void Flush()
    {
        foreach (var sink in _sinks)
        {
            Guard(sink, static (s, _) => s.Flush(), default);
        }
    }

    private void Write(LogLine line)
    {
        if (_captured.Count >= CaptureLimit)
        {
            _captured.RemoveRange(0, CaptureLimit / 2);
        }
        _captured.Add(line);
        foreach (var sink in _sinks)
        {
            Guard(sink, static (s, l) => s.Write(l), line);
        }
    }

    private void Guard(ILogSink sink, Action<ILogSink, LogLine> step, LogLine line)
    {
        try
        {
            step(sink, line);
        }
        catch (Exception exception)
        {
            if (_failedSinks.Add(sink))
            {
                TryReport($"ERROR the log's {sink.GetType().Name} failed ({exception.GetType().Name}: {exception.Message}); the game goes on");
            }
        }
    }

    private static void TryReport(string text)
    {
        try
        {
            Console.Error.WriteLine(text);
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            // Standard error itself is gone; there is nowhere left to say it.
        }
    }
}
