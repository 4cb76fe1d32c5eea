using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

/// <summary>The arena platforms of the main scene, one shown at a time after <see cref="GameManager.arena"/>, refreshed on "RefreshArena".</summary>
public sealed class ArenaParent : DressingParent
{
    /// <summary>The scene's instance; set at creation, never cleared.</summary>
    public static ArenaParent? I { get; private set; }

    protected override int Index => GameManager.I.arena;

    protected override string EventName => EventConf.RefreshArena;

    protected override void Awake() => I = this;
}
