using SketchArena.Engine;

namespace SketchArena.Platform.Tweening;

/// <summary>
/// The tweens of one engine, advanced once per frame in the value-animation stage, in the order they
/// were made. One made during the pass is first advanced in the next.
/// </summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];
    private readonly Dictionary<(Transform, TweenProperty), ValueTween> _byProperty = [];
    private readonly List<(Transform, TweenProperty)> _finishedKeys = [];

    public TweenRunner(EngineRuntime runtime)
    {
        Runtime = runtime;
        runtime.AddSystem(FrameStage.ValueAnimation, Update, "value animation");
    }

    public EngineRuntime Runtime { get; }

    public int RunningCount => _tweens.Count(t => t.NeedsVisits);

    /// <summary>Adds a value tween; an earlier one on the same target and property is killed without completing.</summary>
    public ValueTween Add(ValueTween tween)
    {
        var key = (tween.Target, tween.Property);
        if (_byProperty.TryGetValue(key, out var earlier))
        {
            earlier.Kill();
        }
        _byProperty[key] = tween;
        _tweens.Add(tween);
        return tween;
    }

    public Sequence Add(Sequence sequence)
    {
        _tweens.Add(sequence);
        return sequence;
    }

    /// <summary>Kills every value tween on the target; the number killed.</summary>
    public int KillTweensOf(Transform target, bool complete)
    {
        var killed = 0;
        foreach (var tween in _tweens.OfType<ValueTween>().Where(t => t.Target == target && t.NeedsVisits).ToArray())
        {
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    private void Update()
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.NeedsVisits)
            {
                tween.Visit();
            }
        }
        if (_tweens.RemoveAll(static t => !t.NeedsVisits) == 0)
        {
            return;
        }
        foreach (var (key, tween) in _byProperty)
        {
            if (!tween.NeedsVisits)
            {
                _finishedKeys.Add(key);
            }
        }
        foreach (var key in _finishedKeys)
        {
            _byProperty.Remove(key);
        }
        _finishedKeys.Clear();
    }
}
