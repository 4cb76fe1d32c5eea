using System.Runtime.CompilerServices;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// Orders cameras by ascending depth; cameras of equal depth keep the order in which they first
/// took part in a frame (creation order, for cameras made active when created).
/// </summary>
internal sealed class CameraOrder
{
    private readonly ConditionalWeakTable<Camera, StrongBox<long>> _firstSeen = [];
    private readonly Comparison<Camera> _compare;
    private long _next;

    public CameraOrder() => _compare = Compare;

    public void Sort(List<Camera> cameras)
    {
        foreach (var camera in cameras)
        {
            if (!_firstSeen.TryGetValue(camera, out _))
            {
                _firstSeen.Add(camera, new StrongBox<long>(_next++));
            }
        }
        cameras.Sort(_compare);
    }

    private int Compare(Camera a, Camera b)
    {
        var byDepth = a.Depth.CompareTo(b.Depth);
        return byDepth != 0 ? byDepth : Sequence(a).CompareTo(Sequence(b));
    }

    private long Sequence(Camera camera) => _firstSeen.TryGetValue(camera, out var box) ? box.Value : long.MaxValue;
}
