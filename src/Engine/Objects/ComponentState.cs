namespace SketchArena.Engine;

internal enum ComponentState
{
    /// <summary>Attached to an object that has not yet been active in a loaded scene.</summary>
    Created,
    /// <summary>Awake has run; Start is pending.</summary>
    Awoken,
    /// <summary>Start has run.</summary>
    Started,
}
