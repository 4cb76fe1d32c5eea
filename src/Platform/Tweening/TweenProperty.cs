namespace SketchArena.Platform.Tweening;

/// <summary>The transform property a value tween drives; one tween per target and property at a time.</summary>
public enum TweenProperty
{
    LocalX,
    LocalScale,
}
