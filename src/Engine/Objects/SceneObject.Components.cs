/*
 * Adds, finds and removes the components in _components, which keeps them in the order they were
 * added. AddComponent satisfies RequireComponentAttribute first, then creates and attaches the
 * component and hands it to Lifecycle if the object is live. A component destroyed on its own
 * stays in the list until the end-of-frame flush calls RemoveComponent, so lookups skip those
 * marked Destroyed. Subtree searches go pre-order and leave out inactive or destroyed branches.
 */
using System.Reflection;

namespace SketchArena.Engine;

public sealed partial class SceneObject
{
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (IsDestroyedFlag)
        {
            Log.Error($"Cannot add {type.Name} to destroyed object {Path}");
            // The caller still gets an instance rather than null, but it is marked destroyed and
            // never enters _components, so IsAlive is false and no lifecycle callback reaches it.
            var unattached = (Component)Activator.CreateInstance(type)!;
            unattached.Owner = this;
            unattached.Destroyed = true;
            return unattached;
        }
        foreach (var require in type.GetCustomAttributes<RequireComponentAttribute>(inherit: true))
        {
            // A derived type satisfies the requirement too. Adding through AddComponent also
            // brings in what the required type itself requires, and on a live object wakes it
            // before the component that needs it.
            if (GetComponent(require.Required) == null)
            {
                AddComponent(require.Required);
            }
        }
        var component = (Component)Activator.CreateInstance(type)!;
        // Owner is set only after construction, so a component's constructor cannot use it.
        component.Owner = this;
        _components.Add(component);
        // On a live object Awake and OnEnable run before this method returns, so they do not see
        // values the caller assigns afterwards. Otherwise they wait until the object is woken.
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

    /// <summary>
    /// Does not check node itself: callers must have made sure it is active. Below it, each child's
    /// own flag is enough, because its ancestors were checked on the way down.
    /// </summary>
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

    /// <summary>
    /// Changes the list only; callbacks are the caller's concern, and FlushDestroyed delivers them
    /// before calling this.
    /// </summary>
    internal void RemoveComponent(Component component) => _components.Remove(component);
}
