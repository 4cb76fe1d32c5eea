/*
 * Records the engine callbacks a component receives, so tests can check which ran and in what
 * order. Callbacks that have a hook write their journal entry first and then run it, so anything
 * the hook records comes after the callback's own entry. The enable, disable and destroy callbacks
 * only write.
 */
namespace SketchArena.Engine.Tests.Support;

/// <summary>A component that writes "<tag>.<Callback>" to a journal and can run hooks.</summary>
public class Probe : Component
{
    public Journal? Journal { get; set; }

    public string Tag { get; set; } = "p";

    public Action<Probe>? OnAwake { get; set; }
    public Action<Probe>? OnStart { get; set; }
    public Action<Probe>? OnUpdate { get; set; }
    public Action<Probe>? OnLateUpdate { get; set; }

    /// <summary>
    /// Counts Ping calls only, and does so even without a journal.
    /// </summary>
    public int Calls { get; private set; }

    protected internal override void Awake()
    {
        Write("Awake");
        OnAwake?.Invoke(this);
    }

    protected internal override void OnEnable() => Write("OnEnable");

    protected internal override void Start()
    {
        Write("Start");
        OnStart?.Invoke(this);
    }

    protected internal override void Update()
    {
        Write("Update");
        OnUpdate?.Invoke(this);
    }

    protected internal override void LateUpdate()
    {
        Write("LateUpdate");
        OnLateUpdate?.Invoke(this);
    }

    protected internal override void OnDisable() => Write("OnDisable");

    protected internal override void OnDestroy() => Write("OnDestroy");

    public void Ping()
    {
        Calls++;
        Write("Ping");
    }

    /// <summary>
    /// With no journal set, the entry is dropped silently while hooks still run.
    /// </summary>
    private void Write(string callback) => Journal?.Add($"{Tag}.{callback}");
}
