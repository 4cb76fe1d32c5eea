/*
 * Receives each line Logger writes; a sink without buffering can omit Flush.
 */
namespace SketchArena.Engine;

public interface ILogSink
{
    void Write(LogLine line);

    void Flush() { }
}
