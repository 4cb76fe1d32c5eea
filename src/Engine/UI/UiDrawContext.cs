namespace SketchArena.Engine;

/// <summary>Where one canvas's graphics add their draw commands, with the clip of the graphic being visited; reused from canvas to canvas.</summary>
internal sealed class UiDrawContext(CanvasProjection projection, List<UiDrawCommand> commands)
{
    public CanvasProjection Projection { get; set; } = projection;

    public List<UiDrawCommand> Commands { get; set; } = commands;

    public Rect? Clip { get; set; }

    public void Add(UiDrawCommand command) => Commands.Add(command);
}
