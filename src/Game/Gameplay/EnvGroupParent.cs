using SketchArena.Game.Framework;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

/// <summary>The environment groups (sets of props) of the main scene, one shown at a time after <see cref="GameManager.envGroup"/>, refreshed on "RefreshEnvGroup".</summary>
public sealed class EnvGroupParent : DressingParent
{
    /// <summary>The scene's instance; set at creation, never cleared.</summary>
    public static EnvGroupParent? I => Instance.Value;

    protected override int Index => GameManager.I.envGroup;

    protected override string EventName => EventConf.RefreshEnvGroup;

    private static readonly RunSlot<EnvGroupParent> Instance = new();

    protected override void Awake() => Instance.Value = this;
}
