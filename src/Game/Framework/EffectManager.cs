using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>
/// Plays pooled world-space effects by name: each play takes the oldest idle instance of the effect (or
/// makes one under this object), places it, restarts it and takes it back after its duration of unscaled
/// time. Overlapping plays get distinct instances. An effect's name is its template's name, which every
/// instance bears.
/// </summary>
public sealed class EffectManager : Component
{
    private static readonly RunSlot<EffectManager> Instance = new();

    private readonly Dictionary<string, Template> prefabMap = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Queue<SceneObject>> poolMap = new(StringComparer.Ordinal);

    /// <summary>The play that last handed out each instance in use; a return of an older play finds another number and does nothing.</summary>
    private readonly Dictionary<SceneObject, int> _playInUse = [];
    private int _lastPlay;

    /// <summary>The effects this service plays; read once, when it is created.</summary>
    public List<Template?> prefabList = [];

    public static EffectManager? I => Instance.Value;

    protected override void Awake()
    {
        Instance.Value = this;
        foreach (var template in prefabList)
        {
            if (template == null)
            {
                Log.Error($"EffectManager on {Owner.Path} has an empty entry in its effect list");
                continue;
            }
            if (!prefabMap.TryAdd(template.Name, template))
            {
                Log.Error($"EffectManager on {Owner.Path} has two effects named \"{template.Name}\"; the first is kept");
                continue;
            }
            poolMap.Add(template.Name, new Queue<SceneObject>());
        }
    }

    /// <summary>
    /// Plays effect <paramref name="fx"/> from its beginning at world <paramref name="position"/> and takes
    /// the instance back after <paramref name="duration"/> seconds. Null, creating nothing, for a name
    /// without a template.
    /// </summary>
    public SceneObject? Play(string fx, Vector3 position, float duration = 1f)
    {
        if (!poolMap.TryGetValue(fx, out var pool))
        {
            return null;
        }
        var instance = TakeIdle(pool) ?? SceneObject.Instantiate(prefabMap[fx], Owner);
        if (instance == null)
        {
            return null;
        }
        instance.Transform.Position = position;
        instance.SetActive(false);
        instance.SetActive(true);
        var play = ++_lastPlay;
        _playInUse[instance] = play;
        TimeUtil.SetTimeout(() => Return(instance, fx, play), duration);
        return instance;
    }

    /// <summary>Hides <paramref name="go"/> at once and queues it when it is one of this service's effects, else destroys it. Its pending return is dropped.</summary>
    public void Stop(SceneObject? go)
    {
        if (go == null || !go.IsAlive())
        {
            return;
        }
        go.SetActive(false);
        if (!poolMap.TryGetValue(go.Name, out var pool))
        {
            Objects.Destroy(go);
            return;
        }
        _playInUse.Remove(go);
        if (!pool.Contains(go))
        {
            pool.Enqueue(go);
        }
    }

    private void Return(SceneObject instance, string fx, int play)
    {
        if (!_playInUse.TryGetValue(instance, out var current) || current != play)
        {
            return;
        }
        _playInUse.Remove(instance);
        if (!IsAlive() || !instance.IsAlive())
        {
            return;
        }
        instance.SetActive(false);
        poolMap[fx].Enqueue(instance);
    }

    private static SceneObject? TakeIdle(Queue<SceneObject> pool)
    {
        while (pool.Count > 0)
        {
            var idle = pool.Dequeue();
            if (idle.IsAlive())
            {
                return idle;
            }
        }
        return null;
    }
}
