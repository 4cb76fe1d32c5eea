using System.Collections;

namespace SketchArena.Engine;

/// <summary>
/// Base of every behaviour attached to a <see cref="SceneObject"/>.
/// Lifecycle: <see cref="Awake"/> once when the object is first active in a loaded scene;
/// <see cref="OnEnable"/> at every transition to enabled and active; <see cref="Start"/> once,
/// deferred to the start pass of the next frame that runs; <see cref="Update"/> and
/// <see cref="LateUpdate"/> every frame after that; <see cref="OnDisable"/> on every transition
/// away from enabled and active (destruction included); <see cref="OnDestroy"/> once at the end
/// of the frame in which the component or its object was destroyed.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    internal ComponentState State;
    internal bool EnableCalled;
    internal bool Destroyed;
    internal bool DestroyDelivered;
    internal readonly ComponentHooks Hooks;

    protected Component()
    {
        Hooks = ComponentHooks.For(GetType());
    }

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own flag; callbacks need this and the object active in hierarchy.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            if (!IsAlive())
            {
                Log.Error($"Cannot change Enabled on destroyed component {GetType().Name}");
                return;
            }
            _enabled = value;
            Owner.Runtime?.Lifecycle.ComponentEnabledChanged(this);
        }
    }

    /// <summary>True while the component and its object exist (not destroyed, even if destruction is still pending).</summary>
    public bool IsAlive() => !Destroyed && !Owner.IsDestroyedFlag;

    internal bool IsActiveAndEnabled => _enabled && IsAlive() && Owner.ActiveInHierarchy;

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    public T? GetComponentInChildren<T>() where T : class => Owner.GetComponentInChildren<T>();

    /// <summary>Calls the named parameterless method of this component after <paramref name="delaySeconds"/> of game time.</summary>
    public void CallLater(string methodName, float delaySeconds)
    {
        var runtime = RequireLiveRuntime("CallLater");
        runtime?.DelayedCalls.Schedule(this, methodName, delaySeconds);
    }

    public void CancelCallLater(string methodName) => Owner.Runtime?.DelayedCalls.Cancel(this, methodName);

    public void CancelAllCallLater() => Owner.Runtime?.DelayedCalls.CancelAll(this);

    /// <summary>
    /// Starts a routine. Its first step runs inside this call; it then resumes once per frame after
    /// <c>yield return null</c>, or after <see cref="WaitSeconds"/> of game time.
    /// Returns null when the routine could not start (destroyed or inactive component) or ended in its first step.
    /// </summary>
    public Routine? StartRoutine(IEnumerator steps)
    {
        var runtime = RequireLiveRuntime("StartRoutine");
        if (runtime == null)
        {
            return null;
        }
        if (!Owner.ActiveInHierarchy)
        {
            Log.Error($"Cannot start a routine on inactive object {Owner.Path}");
            return null;
        }
        return runtime.Routines.Start(this, steps);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Owner.Runtime?.Routines.StopAll(this);

    private bool _reportedSceneless;

    /// <summary>
    /// The engine of the component's scene. A component whose object is in no loaded scene gets one
    /// error line naming <paramref name="use"/>, then the running engine stands in.
    /// </summary>
    internal EngineRuntime SceneRuntime(string use)
    {
        if (Owner.Runtime is { } runtime)
        {
            return runtime;
        }
        var current = EngineRuntime.Current;
        if (!_reportedSceneless)
        {
            _reportedSceneless = true;
            current.Log.Error($"{use} of {GetType().Name} on {Owner.Path}: its object is in no loaded scene");
        }
        return current;
    }

    private EngineRuntime? RequireLiveRuntime(string operation)
    {
        if (!IsAlive())
        {
            Log.Error($"{operation} ignored on destroyed component {GetType().Name}");
            return null;
        }
        var runtime = Owner.Runtime;
        if (runtime == null)
        {
            Log.Error($"{operation} ignored on {GetType().Name}: its object is not in a loaded scene");
        }
        return runtime;
    }

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }
}
