namespace SketchArena.Engine;

public sealed partial class EngineRuntime
{
    private readonly UiSystem _ui;

    /// <summary>The runtime's UI, made with the runtime; its per-frame work is the <see cref="FrameStage.UiEvents"/> pass.</summary>
    public UiSystem Ui => _ui;
}
