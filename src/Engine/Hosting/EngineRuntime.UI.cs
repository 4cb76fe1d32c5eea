namespace SketchArena.Engine;

public sealed partial class EngineRuntime
{
    private UiSystem? _ui;

    /// <summary>
    /// The runtime's UI. It installs itself on first use (a canvas waking up, or a host asking for a draw
    /// list), hooking its per-frame work into <see cref="FrameStage.UiEvents"/>; hosts need no set-up.
    /// </summary>
    public UiSystem Ui => _ui ??= new UiSystem(this);
}
