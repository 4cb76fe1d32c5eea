namespace SketchArena.Engine.Raylib;

/// <summary>The window the host opens: logical size, title and edge smoothing. The window is resizable.</summary>
public sealed record WindowSettings(int Width = 540, int Height = 960, string Title = "Sketch Arena")
{
    public Multisampling Multisampling { get; init; } = Multisampling.Auto;
}
