using SketchArena.Engine;
using SketchArena.Game.Framework;

namespace SketchArena.Game.Gameplay;

/// <summary>Holds the screen decorations and the scene light for the developer scene dialog; no behaviour of its own.</summary>
public sealed class EnvScreen : Component
{
    /// <summary>The scene's instance; set at creation, never cleared.</summary>
    public static EnvScreen? I => Instance.Value;

    /// <summary>The screen decorations, matched to the developer dialog's toggles by object name.</summary>
    public List<SceneObject> screen = new();

    /// <summary>The scene light.</summary>
    public SceneObject? light;

    private static readonly RunSlot<EnvScreen> Instance = new();

    protected override void Awake() => Instance.Value = this;
}
