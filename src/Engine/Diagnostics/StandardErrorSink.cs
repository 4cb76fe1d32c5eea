/*
 * Writes lines straight to standard error, prefixing error lines with ERROR.
 */
namespace SketchArena.Engine;

public sealed class StandardErrorSink : ILogSink
{
    public void Write(LogLine line) => Console.Error.WriteLine(line.Kind == LogKind.Error ? $"ERROR {line.Text}" : line.Text);
}
