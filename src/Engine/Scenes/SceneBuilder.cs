namespace SketchArena.Engine;

/// <summary>Builds a scene's root objects, detached and inert; the engine attaches and wakes them in the order returned.</summary>
public delegate IReadOnlyList<SceneObject> SceneBuilder();
