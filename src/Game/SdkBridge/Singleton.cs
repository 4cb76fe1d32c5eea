using SketchArena.Engine;
using SketchArena.Game.Framework;

namespace SketchArena.Game.SdkBridge;

/// <summary>
/// A scene component of which a run holds one instance. The first <typeparamref name="T"/> to be
/// created claims the role and its object is kept across scene loads; a later one removes its own
/// component (its object and the object's other components stay).
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static readonly RunSlot<T> instance = new();

    /// <summary>
    /// The instance: the one that exists, else the first on an active object of the loaded scenes
    /// (which is then kept across loads at once, even before its own creation step has run), else a
    /// new component on a new object of the active scene named after <typeparamref name="T"/>.
    /// Never calls <see cref="Init"/>. Needs a running engine.
    /// </summary>
    public static T I
    {
        get
        {
            if (IsAbsent(instance.Value))
            {
                var found = Objects.FindFirst<T>();
                instance.Value = found;
                if (found != null)
                {
                    // A scene's creation steps run in root order: one found before its own step has
                    // run would otherwise see itself as the instance there and never be kept.
                    Objects.KeepAcrossLoads(found.Owner);
                }
            }
            if (IsAbsent(instance.Value))
            {
                // Made in the active scene, so that adding the component runs its creation step.
                instance.Value = (T)SceneObject.Create(SimpleName).AddComponent(typeof(T));
            }
            return instance.Value!;
        }
    }

    /// <summary>T's type name without namespace or type arguments ("AdManager").</summary>
    internal static string SimpleName
    {
        get
        {
            var name = typeof(T).Name;
            var tick = name.IndexOf('`', StringComparison.Ordinal);
            return tick < 0 ? name : name[..tick];
        }
    }

    /// <summary>The derived class's set-up; called by the caller through <see cref="I"/>, never by this class.</summary>
    public abstract void Init();

    /// <summary>Claims the role when no live instance exists; removes this component when another holds it.</summary>
    protected override void Awake()
    {
        var current = instance.Value;
        if (IsAbsent(current))
        {
            instance.Value = (T)this;
            Objects.KeepAcrossLoads(Owner);
        }
        else if (current != this)
        {
            Objects.Destroy(this);
        }
    }

    private static bool IsAbsent(T? candidate) => candidate == null || !candidate.IsAlive();
}
