namespace SketchArena.Engine;

/// <summary>The scene's handle on pointer input to the UI; the UI itself dispatches the events.</summary>
public sealed class EventSystem : Component
{
    /// <summary>
    /// Whether the pointer, where it is now, is over a graphic that takes it on a screen-space canvas.
    /// Graphics with <see cref="Graphic.RaycastTarget"/> off, hidden, disabled or without area, and world-space
    /// canvases, never count; colour and alpha play no part.
    /// </summary>
    public bool IsPointerOverUi() => (Owner.Runtime ?? EngineRuntime.Current).Ui.IsPointerOverUi();
}
