namespace SketchArena.Engine;

/// <summary>
/// A node of the scene tree. A new object is detached and inert: building a tree runs no callbacks.
/// Callbacks start once the tree is attached to a loaded scene (<see cref="Create"/>, a scene builder,
/// <see cref="Instantiate"/>, or <see cref="SetParent"/> under an attached object).
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    /// <summary>Makes a detached object with a plain transform, or a <see cref="RectTransform"/> for UI.</summary>
    public SceneObject(string name, bool isRect = false)
    {
        Name = name;
        Transform = isRect ? new RectTransform() : new Transform();
        Transform.Owner = this;
        _components.Add(Transform);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public RectTransform? RectTransform => Transform as RectTransform;

    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public int ChildCount => _children.Count;

    /// <summary>The scene of this object's root, or null while detached.</summary>
    public Scene? Scene => Root.OwnScene;

    public SceneObject Root
    {
        get
        {
            var node = this;
            while (node.Parent != null)
            {
                node = node.Parent;
            }
            return node;
        }
    }

    internal Scene? OwnScene { get; set; }

    internal bool IsDestroyedFlag { get; set; }

    internal EngineRuntime? Runtime => Scene?.Runtime;

    internal bool IsAttached => Scene is { IsLoaded: true };

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Own flag set and every ancestor active.</summary>
    public bool ActiveInHierarchy => _activeSelf && (Parent == null || Parent.ActiveInHierarchy);

    /// <summary>Path from the root, for diagnostics.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public bool IsAlive() => !IsDestroyedFlag;

    /// <summary>Makes an empty object at the root of the active scene, already awake.</summary>
    public static SceneObject Create(string name, bool isRect = false)
    {
        var obj = new SceneObject(name, isRect);
        EngineRuntime.Current.Scenes.AttachToActive(obj);
        return obj;
    }

    /// <summary>
    /// Makes a fresh tree from the template, named exactly as the template, under <paramref name="parent"/>
    /// (keeping the template's local values, last among the children) or at the active scene's root.
    /// Awake and OnEnable of the new tree have run when this returns. Null when the builder failed.
    /// </summary>
    public static SceneObject? Instantiate(Template template, SceneObject? parent = null)
    {
        if (parent != null && !parent.IsAlive())
        {
            Log.Error($"Cannot instantiate {template.Name} under destroyed object {parent.Path}");
            return null;
        }
        var instance = template.Build();
        if (instance == null)
        {
            return null;
        }
        if (parent != null)
        {
            instance.SetParent(parent, keepWorld: false);
        }
        else
        {
            EngineRuntime.Current.Scenes.AttachToActive(instance);
        }
        return instance;
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value)
        {
            return;
        }
        if (IsDestroyedFlag)
        {
            Log.Error($"SetActive ignored on destroyed object {Path}");
            return;
        }
        var wasActive = ActiveInHierarchy;
        _activeSelf = value;
        var lifecycle = Runtime?.Lifecycle;
        if (lifecycle == null || wasActive == ActiveInHierarchy)
        {
            return;
        }
        if (value)
        {
            lifecycle.Wake(this);
        }
        else
        {
            lifecycle.Sleep(this);
        }
    }

    public override string ToString() => Path;
}
