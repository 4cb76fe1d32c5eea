namespace SketchArena.Engine;

/// <summary>Where one canvas's graphics add their draw commands, with the clip of the graphic being visited.</summary>
internal sealed class UiDrawContext(CanvasProjection projection, List<UiDrawCommand> commands)
{
    public CanvasProjection Projection { get; } = projection;

    public Rect? Clip { get; set; }

    public void Add(UiDrawCommand command) => commands.Add(command);
}
