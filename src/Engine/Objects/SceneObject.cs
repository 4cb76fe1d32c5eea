using System.Reflection;

namespace SketchArena.Engine;

/// <summary>
/// A node of the scene tree. A new object is detached and inert: building a tree runs no callbacks.
/// Callbacks start once the tree is attached to a loaded scene (<see cref="Create"/>, a scene builder,
/// <see cref="Instantiate"/>, or <see cref="SetParent"/> under an attached object).
/// </summary>
public sealed class SceneObject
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

    /// <summary>
    /// Moves this object under <paramref name="parent"/> (last among its children), or to the root of the
    /// active scene when null. With <paramref name="keepWorld"/> the world placement is kept.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (IsDestroyedFlag || parent is { IsDestroyedFlag: true })
        {
            Log.Error($"SetParent ignored: {Path} or its new parent is destroyed");
            return;
        }
        for (var node = parent; node != null; node = node.Parent)
        {
            if (node == this)
            {
                throw new InvalidOperationException($"Cannot parent {Path} under its own descendant");
            }
        }
        var worldPosition = Transform.Position;
        var worldRotation = Transform.Rotation;
        var worldScale = Transform.LossyScale;
        var wasActive = ActiveInHierarchy;
        var wasAttached = IsAttached;
        var runtime = Runtime;

        Detach();
        if (parent != null)
        {
            Parent = parent;
            parent._children.Add(this);
        }
        else
        {
            (runtime ?? EngineRuntime.Current).Scenes.Active.AddRoot(this);
        }
        if (keepWorld)
        {
            Transform.SetWorldPlacement(worldPosition, worldRotation, worldScale);
        }
        Transform.MarkDirty();

        var lifecycle = (Runtime ?? runtime)?.Lifecycle;
        if (lifecycle == null)
        {
            return;
        }
        var isActive = ActiveInHierarchy && IsAttached;
        var wasLive = wasActive && wasAttached;
        if (isActive && !wasLive)
        {
            lifecycle.Wake(this);
        }
        else if (!isActive && wasLive)
        {
            lifecycle.Sleep(this);
        }
    }

    internal void Detach()
    {
        if (Parent != null)
        {
            Parent._children.Remove(this);
            Parent = null;
        }
        else
        {
            OwnScene?.RemoveRoot(this);
        }
    }

    public SceneObject GetChild(int index) => _children[index];

    /// <summary>The first direct child with exactly this name (inactive ones included), or null.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }
        return null;
    }

    /// <summary>Follows a slash-separated path of direct-child names.</summary>
    public SceneObject? FindPath(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            node = node.FindChild(part);
            if (node == null)
            {
                return null;
            }
        }
        return node;
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? OwnScene?.IndexOfRoot(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            return;
        }
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (IsDestroyedFlag)
        {
            throw new InvalidOperationException($"Cannot add {type.Name} to destroyed object {Path}");
        }
        foreach (var require in type.GetCustomAttributes<RequireComponentAttribute>(inherit: true))
        {
            if (GetComponent(require.Required) == null)
            {
                AddComponent(require.Required);
            }
        }
        var component = (Component)Activator.CreateInstance(type)!;
        component.Owner = this;
        _components.Add(component);
        if (IsAttached && ActiveInHierarchy)
        {
            Runtime!.Lifecycle.WakeComponent(component);
        }
        return component;
    }

    /// <summary>The first component of type T (or derived) in component order.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.Destroyed)
            {
                return match;
            }
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var component in _components)
        {
            if (type.IsInstanceOfType(component) && !component.Destroyed)
            {
                return component;
            }
        }
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var component in _components)
        {
            if (component is T match && !component.Destroyed)
            {
                found.Add(match);
            }
        }
        return found;
    }

    /// <summary>First T on this object or a descendant active in hierarchy, pre-order; this object counts only when active.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        if (!ActiveInHierarchy)
        {
            return null;
        }
        return FindFirstActive<T>(this);
    }

    /// <summary>Every T on this object and its descendants active in hierarchy, pre-order.</summary>
    public List<T> GetComponentsInChildren<T>() where T : class
    {
        var found = new List<T>();
        if (ActiveInHierarchy)
        {
            CollectActive(this, found);
        }
        return found;
    }

    internal static T? FindFirstActive<T>(SceneObject node) where T : class
    {
        var own = node.GetComponent<T>();
        if (own != null)
        {
            return own;
        }
        foreach (var child in node._children)
        {
            if (child._activeSelf && !child.IsDestroyedFlag)
            {
                var found = FindFirstActive<T>(child);
                if (found != null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    private static void CollectActive<T>(SceneObject node, List<T> found) where T : class
    {
        foreach (var component in node._components)
        {
            if (component is T match && !component.Destroyed)
            {
                found.Add(match);
            }
        }
        foreach (var child in node._children)
        {
            if (child._activeSelf && !child.IsDestroyedFlag)
            {
                CollectActive(child, found);
            }
        }
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    public override string ToString() => Path;
}
