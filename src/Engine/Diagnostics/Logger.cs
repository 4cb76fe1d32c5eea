namespace SketchArena.Engine;

/// <summary>The debug log: normal and error lines, written exactly as given to every sink and kept in memory for tests.</summary>
public sealed class Logger
{
    private readonly List<ILogSink> _sinks = [];
    private readonly List<LogLine> _captured = [];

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
            sink.Flush();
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
            sink.Write(line);
        }
    }
}
