namespace SketchArena.Engine;

/// <summary>A named state of an animator controller, playing one clip.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip);
