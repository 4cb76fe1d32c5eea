using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>Restarts two fixed UI effect objects: the coin-receive burst and a second effect.</summary>
public sealed class Effect2dManager : Component
{
    private static readonly RunSlot<Effect2dManager> Instance = new();

    /// <summary>The coin-receive effect object; it starts whenever it is enabled, so it rests inactive.</summary>
    public SceneObject? ReceiveCoin;

    public SceneObject? RedEff;

    public static Effect2dManager? I => Instance.Value;

    protected override void Awake() => Instance.Value = this;

    /// <summary>Restarts the coin-receive effect from its beginning, also while it runs.</summary>
    public void PlayReceiveCoin() => Restart(ReceiveCoin, nameof(ReceiveCoin));

    public void PlayRedEff() => Restart(RedEff, nameof(RedEff));

    private void Restart(SceneObject? effect, string slot)
    {
        if (effect == null || !effect.IsAlive())
        {
            Log.Error($"Effect2dManager on {Owner.Path} has no {slot} object to play");
            return;
        }
        effect.SetActive(false);
        effect.SetActive(true);
    }
}
