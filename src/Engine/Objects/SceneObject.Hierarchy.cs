/*
 * Moves objects within the tree and finds children by index, name or path. SetParent detaches the
 * object, attaches it to the new parent or the active scene's roots, restores its world placement
 * if asked, and then lets Lifecycle wake or put to sleep the subtree when its liveness changed.
 * Detach is also the last step of destruction in Lifecycle.
 */
namespace SketchArena.Engine;

public sealed partial class SceneObject
{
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
        // Climbs from the new parent to its root; meeting this object, also when parent is this
        // object itself, would close a cycle.
        for (var node = parent; node != null; node = node.Parent)
        {
            if (node == this)
            {
                throw new InvalidOperationException($"Cannot parent {Path} under its own descendant");
            }
        }
        // World placement, liveness and runtime are read before Detach, which cuts the link to the
        // parent or scene they depend on.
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

        // After a move under an unattached parent Runtime may be null, so the earlier runtime is
        // used to deliver OnDisable.
        var lifecycle = (Runtime ?? runtime)?.Lifecycle;
        if (lifecycle == null)
        {
            return;
        }
        var isActive = ActiveInHierarchy && IsAttached;
        var wasLive = wasActive && wasAttached;
        // Only a change of liveness triggers callbacks; moving between two active, attached
        // parents runs none.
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
            Transform.MarkDirty();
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

    /// <summary>
    /// Position among the parent's children, or among the scene's roots, or 0 when the object has
    /// neither.
    /// </summary>
    public int SiblingIndex => Parent?._children.IndexOf(this) ?? OwnScene?.IndexOfRoot(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            return;
        }
        // Removing first means the index counts the list without this object: in A, B, C, moving A
        // to 2 gives B, C, A. Clamping to the reduced count turns larger values into last place.
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }
}
