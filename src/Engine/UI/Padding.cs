namespace SketchArena.Engine;

/// <summary>Space kept free inside a layout container's edges, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom);
