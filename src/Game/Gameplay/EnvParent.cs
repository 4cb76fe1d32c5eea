using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

/// <summary>The environments of the main scene, one shown at a time after <see cref="GameManager.env"/>, refreshed on "RefreshEnv".</summary>
public sealed class EnvParent : DressingParent
{
    /// <summary>The scene's instance; set at creation, never cleared.</summary>
    public static EnvParent? I { get; private set; }

    protected override int Index => GameManager.I.env;

    protected override string EventName => EventConf.RefreshEnv;

    protected override void Awake() => I = this;
}
