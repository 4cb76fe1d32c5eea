using SketchArena.Engine;

namespace SketchArena.Game.Gameplay;

/// <summary>The arena of the main scene: spawns the level's creatures, settles hits and falls, and decides the battle.</summary>
public sealed class LevelParent : Component
{
    /// <summary>The instance of the loaded main scene, set when it is created.</summary>
    public static LevelParent? I { get; private set; }

    /// <summary>The battle camera's object; the drawing canvas turns it off while drawing.</summary>
    public SceneObject? mainCamera;

    protected override void Awake() => I = this;

    /// <summary>Starts the battle of the prepared level.</summary>
    public void StartLevel() { }

    /// <summary>Decides the battle after a death.</summary>
    public void CheckLevel() { }
}
