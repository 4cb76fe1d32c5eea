namespace SketchArena.Engine;

/// <summary>The scene world's services: colliders for ray casts, animators, effect players and audio.</summary>
public sealed partial class EngineRuntime
{
    private bool _worldInstalled;

    internal ActiveSet<BoxCollider> Colliders { get; } = new();
    internal ActiveSet<Animator> Animators { get; } = new();
    internal ActiveSet<EffectPlayer> EffectPlayers { get; } = new();
    internal AudioSystem Audio { get; } = new();

    /// <summary>
    /// Takes the world's passes: <see cref="FrameStage.Audio"/>, where audio sources whose clip has ended
    /// stop and the backend is serviced, and <see cref="FrameStage.Animation"/>, where animators then
    /// effect players advance by the game frame time. Every host calls this once, right after making the runtime.
    /// </summary>
    /// <exception cref="InvalidOperationException">Called a second time.</exception>
    public void InstallWorld(IAudioBackend audio)
    {
        if (_worldInstalled)
        {
            throw new InvalidOperationException("The world is already installed on this runtime");
        }
        _worldInstalled = true;
        Audio.Backend = audio;
        AddSystem(FrameStage.Audio, () => Audio.Step(Clock.UnscaledTimeExact), "world audio");
        AddSystem(FrameStage.Animation, AdvanceAnimation, "world animation");
    }

    private void AdvanceAnimation()
    {
        var frame = (Clock.FrameCount, Clock.FrameTime);
        Animators.ForEach(frame, static (animator, f) => animator.Advance(f.FrameCount, f.FrameTime));
        EffectPlayers.ForEach(frame, static (effect, f) => effect.Advance(f.FrameCount, f.FrameTime));
    }
}
