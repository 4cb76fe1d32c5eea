namespace SketchArena.Engine;

/// <summary>
/// Plays one state of its <see cref="Controller"/> at a time on its object's tree. A state starts at
/// time 0 in the frame it is played, posing its targets at once, and advances by the game frame time
/// at the animation step of every later frame while the animator is enabled and active; a disabled
/// animator holds its pose. Enabling it (the first time and every time after) plays the default state.
/// Curve targets are looked up when a state starts.
/// </summary>
public sealed class Animator : Component
{
    private static readonly AnimationClip[] NoClips = [];

    private AnimatorController? _controller;
    private AnimatorState? _state;
    private AnimationClip[] _currentClips = NoClips;
    private Transform?[] _targets = [];
    private readonly HashSet<string> _reportedPaths = new(StringComparer.Ordinal);
    private int _startFrame;
    private double _elapsed;

    /// <summary>Setting a controller on an enabled, active animator plays its default state.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _state = null;
            _currentClips = NoClips;
            if (EnableCalled)
            {
                PlayDefault();
            }
        }
    }

    /// <summary>Name of the state playing, or null before any.</summary>
    public string? CurrentStateName => _state?.Name;

    /// <summary>Seconds the current state has played, loops included.</summary>
    public float StateTime => (float)_elapsed;

    /// <summary>The clips playing on the base layer: exactly one while a state is set, none before.</summary>
    public IReadOnlyList<AnimationClip> CurrentClips => _currentClips;

    /// <summary>
    /// Starts the named state from its beginning, also when it is the state playing. An unknown name
    /// writes one error line and keeps the current state.
    /// </summary>
    public void Play(string stateName)
    {
        var state = _controller?.FindState(stateName);
        if (state == null)
        {
            Log.Error(_controller == null
                ? $"Animator on {Owner.Path} has no controller to play \"{stateName}\""
                : $"Animator on {Owner.Path} has no state \"{stateName}\"");
            return;
        }
        Begin(state);
    }

    protected internal override void OnEnable()
    {
        Owner.Runtime?.Animators.Add(this);
        PlayDefault();
    }

    protected internal override void OnDisable() => Owner.Runtime?.Animators.Remove(this);

    /// <summary>The animation step: advances the state unless it started in this frame.</summary>
    internal void Advance(int frame, float frameTime)
    {
        if (_state == null || frame == _startFrame)
        {
            return;
        }
        _elapsed += frameTime;
        Pose();
    }

    private void PlayDefault()
    {
        if (_controller?.DefaultState is { } name)
        {
            Begin(_controller.FindState(name)!);
        }
    }

    private void Begin(AnimatorState state)
    {
        _state = state;
        _currentClips = [state.Clip];
        _startFrame = Owner.Runtime?.Clock.FrameCount ?? 0;
        _elapsed = 0;
        _targets = [.. state.Clip.Curves.Select(FindTarget)];
        Pose();
    }

    private Transform? FindTarget(TransformCurve curve)
    {
        var target = curve.Path.Length == 0 ? Owner : Owner.FindPath(curve.Path);
        if (target == null && _reportedPaths.Add(curve.Path))
        {
            Log.Error($"Animator on {Owner.Path}: no object at \"{curve.Path}\" for clip {_state!.Clip.Name}");
        }
        return target?.Transform;
    }

    private void Pose()
    {
        var clip = _state!.Clip;
        var time = clip.ClipTime(_elapsed);
        for (var i = 0; i < _targets.Length; i++)
        {
            var target = _targets[i];
            if (target == null || !target.IsAlive())
            {
                continue;
            }
            var curve = clip.Curves[i];
            var value = curve.Evaluate(time);
            switch (curve.Property)
            {
                case AnimatedProperty.Position: target.LocalPosition = value; break;
                case AnimatedProperty.Rotation: target.LocalEulerAngles = value; break;
                case AnimatedProperty.Scale: target.LocalScale = value; break;
            }
        }
    }
}
