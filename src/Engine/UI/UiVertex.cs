using System.Numerics;

namespace SketchArena.Engine;

/// <summary>One vertex of a UI mesh: a position, its colour and a texture coordinate.</summary>
public readonly record struct UiVertex(Vector3 Position, Color Color, Vector2 Uv);
