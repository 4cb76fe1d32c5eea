using SketchArena.Game.Framework;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

/// <summary>The arena platforms of the main scene, one shown at a time after <see cref="GameManager.arena"/>, refreshed on "RefreshArena".</summary>
public sealed class ArenaParent : DressingParent
{
    /// <summary>The scene's instance; set at creation, never cleared.</summary>
    public static ArenaParent? I => Instance.Value;

    protected override int Index => GameManager.I.arena;

    protected override string EventName => EventConf.RefreshArena;

    private static readonly RunSlot<ArenaParent> Instance = new();

    protected override void Awake() => Instance.Value = this;
}
