namespace SketchArena.Engine;

/// <summary>
/// A count of changes to any placement: a transform's local values, a rectangle's anchors, pivot,
/// size or root size, or a parent. Cached world matrices and rectangles are good while it stands
/// still. One count for all engines, so a change made on any thread is never missed; a change
/// elsewhere only costs a recomputation.
/// </summary>
internal static class TransformVersion
{
    private static int _current;

    public static int Current => Volatile.Read(ref _current);

    public static void Bump() => Interlocked.Increment(ref _current);
}
