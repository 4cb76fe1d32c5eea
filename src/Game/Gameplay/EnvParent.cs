using SketchArena.Game.Framework;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

/// <summary>The environments of the main scene, one shown at a time after <see cref="GameManager.env"/>, refreshed on "RefreshEnv".</summary>
public sealed class EnvParent : DressingParent
{
    /// <summary>The scene's instance; set at creation, never cleared.</summary>
    public static EnvParent? I => Instance.Value;

    protected override int Index => GameManager.I.env;

    protected override string EventName => EventConf.RefreshEnv;

    private static readonly RunSlot<EnvParent> Instance = new();

    protected override void Awake() => Instance.Value = this;
}
