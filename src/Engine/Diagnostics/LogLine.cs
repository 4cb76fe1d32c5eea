/*
 * Pairs a line's text with the kind sinks use to mark errors.
 */
namespace SketchArena.Engine;

public enum LogKind
{
    Normal,
    Error,
}

public readonly record struct LogLine(LogKind Kind, string Text);
