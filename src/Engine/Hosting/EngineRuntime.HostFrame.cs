namespace SketchArena.Engine;

public sealed partial class EngineRuntime
{
    /// <summary>
    /// Length of the frame being run, seconds, capped like the clocks. Unlike the clocks it also passes
    /// while the game is suspended, so an overlay counts down on it.
    /// </summary>
    public float HostFrameTime { get; private set; }
}
