namespace SketchArena.Engine;

/// <summary>Collects the draw commands of one walk over canvases, with the clip of the graphic being visited.</summary>
internal sealed class UiDrawContext(CanvasProjection projection)
{
    private readonly List<UiDrawCommand> _commands = [];

    public CanvasProjection Projection { get; set; } = projection;

    public Rect? Clip { get; set; }

    public IReadOnlyList<UiDrawCommand> Commands => _commands;

    public void Add(UiDrawCommand command) => _commands.Add(command);
}
