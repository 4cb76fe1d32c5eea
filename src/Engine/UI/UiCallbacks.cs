namespace SketchArena.Engine;

internal static class UiCallbacks
{
    /// <summary>Runs game code for a UI element inside the exception boundary of its runtime (or the current one, for detached elements).</summary>
    public static void Run(Component source, Action action, string callback)
    {
        var runtime = source.Owner.Runtime ?? EngineRuntime.CurrentOrNull;
        if (runtime == null)
        {
            action();
            return;
        }
        runtime.Boundary.Run(action, callback, source);
    }
}
