/*
 * Wakes, starts, updates, disables and destroys components, sending their callbacks through
 * runtime.Boundary. WakeComponent enters a component in the awake-ordered lists and in
 * _pendingStart; RunStartPass later moves it to Started, and only then do the frame passes pick it
 * up. Destruction takes two steps: MarkDestroyed flags the target, ends its delayed calls and
 * routines and queues it, and FlushDestroyed delivers the last callbacks and detaches. The State,
 * EnableCalled and DestroyDelivered marks are set before the matching callback runs, so a
 * re-entrant call does not deliver it twice.
 */
namespace SketchArena.Engine;

/// <summary>
/// Runs component callbacks at the points the frame order defines and keeps the creation-ordered
/// list that every pass walks.
/// </summary>
internal sealed class Lifecycle(EngineRuntime runtime)
{
    private readonly List<Component> _awakeOrder = [];

    /// <summary>The components of <see cref="_awakeOrder"/> that have an Update or LateUpdate, in the same order: the frame passes walk only these.</summary>
    private readonly List<Component> _updateOrder = [];
    /// <summary>
    /// Holds awoken components until their Start has run; one that is disabled or inactive stays
    /// here, and destroyed ones are dropped by the start pass, not by the flush.
    /// </summary>
    private readonly List<Component> _pendingStart = [];
    private readonly List<Component> _passBuffer = [];
    private readonly List<SceneObject> _destroyQueue = [];
    private readonly List<Component> _componentDestroyQueue = [];

    private bool _destroyedSinceFlush;

    public int LiveComponentCount => _awakeOrder.Count;

    /// <summary>Awake then OnEnable for every component of every object in the subtree that is active in hierarchy, pre-order.</summary>
    public void Wake(SceneObject root)
    {
        if (!root.ActiveInHierarchy || root.IsDestroyedFlag || !root.IsAttached)
        {
            return;
        }
        var components = root.Components;
        // Walked by index because an Awake may add components. One that AddComponent has already
        // woken comes through WakeComponent again without a second Awake or OnEnable.
        for (var i = 0; i < components.Count; i++)
        {
            WakeComponent(components[i]);
        }
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Wake(children[i]);
        }
    }

    public void WakeComponent(Component component)
    {
        if (component.Destroyed || !component.Owner.ActiveInHierarchy || !component.Owner.IsAttached)
        {
            return;
        }
        if (component.State == ComponentState.Created)
        {
            // Must change before Awake is called: if Awake switches Enabled off and on again, the
            // setter re-enters here, skips this block and delivers OnEnable, and the outer call
            // then finds EnableCalled set.
            component.State = ComponentState.Awoken;
            _awakeOrder.Add(component);
            if (component.Hooks.HasUpdate || component.Hooks.HasLateUpdate)
            {
                _updateOrder.Add(component);
            }
            _pendingStart.Add(component);
            runtime.Boundary.Call(component, CallbackKind.Awake);
            // Awake may have destroyed this component or deactivated its object, in which case
            // OnEnable is withheld.
            if (component.Destroyed || !component.Owner.ActiveInHierarchy)
            {
                return;
            }
        }
        if (component.Enabled && !component.EnableCalled)
        {
            component.EnableCalled = true;
            runtime.Boundary.Call(component, CallbackKind.OnEnable);
        }
    }

    /// <summary>OnDisable for every enabled component in a subtree that just became inactive, pre-order; its routines end.</summary>
    public void Sleep(SceneObject root)
    {
        var components = root.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // Routines end here because the object went inactive; clearing Enabled on a single
            // component reaches only Disable, which does not stop them.
            runtime.Routines.StopAll(component);
            Disable(component);
        }
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // A child whose own flag is off was inactive before its parent changed, so its subtree
            // has nothing to put to sleep.
            if (children[i].ActiveSelf)
            {
                Sleep(children[i]);
            }
        }
    }

    public void ComponentEnabledChanged(Component component)
    {
        if (component.Enabled)
        {
            WakeComponent(component);
        }
        else
        {
            Disable(component);
        }
    }

    private void Disable(Component component)
    {
        // EnableCalled pairs the callbacks: a component that never got OnEnable gets no OnDisable.
        if (component.EnableCalled)
        {
            component.EnableCalled = false;
            runtime.Boundary.Call(component, CallbackKind.OnDisable);
        }
    }

    public void MarkDestroyed(SceneObject obj)
    {
        if (obj.IsDestroyedFlag)
        {
            return;
        }
        // Flags the whole subtree but queues only its root, since FinishTree reaches the
        // descendants. A later Destroy on a descendant finds the flag and returns.
        MarkTree(obj);
        _destroyQueue.Add(obj);
        _destroyedSinceFlush = true;
    }

    private void MarkTree(SceneObject obj)
    {
        // Only the object is flagged; each component's own Destroyed stays false until
        // FinishComponent, and meanwhile IsAlive is false through its owner.
        obj.IsDestroyedFlag = true;
        foreach (var component in obj.Components)
        {
            runtime.DelayedCalls.CancelAll(component);
            runtime.Routines.StopAll(component);
        }
        foreach (var child in obj.Children)
        {
            MarkTree(child);
        }
    }

    public void MarkDestroyed(Component component)
    {
        if (component.Destroyed)
        {
            return;
        }
        if (component is Transform)
        {
            Log.Error($"A transform cannot be destroyed alone; destroy its object {component.Owner.Path}");
            return;
        }
        component.Destroyed = true;
        runtime.DelayedCalls.CancelAll(component);
        runtime.Routines.StopAll(component);
        _componentDestroyQueue.Add(component);
        _destroyedSinceFlush = true;
    }

    public void RunStartPass()
    {
        bool progressed;
        // Repeats until a round starts nothing, because a Start may enable a component that this
        // round had already passed over.
        do
        {
            progressed = false;
            for (var i = 0; i < _pendingStart.Count; i++)
            {
                var component = _pendingStart[i];
                // Both flags are needed: a component that goes down with its object does not have
                // its own Destroyed set yet.
                if (component.Destroyed || component.Owner.IsDestroyedFlag)
                {
                    _pendingStart.RemoveAt(i--);
                    continue;
                }
                if (!component.IsActiveAndEnabled)
                {
                    continue;
                }
                // Stepping i back keeps the next entry from being skipped: removing index 2 moves
                // entry 3 to 2, i drops to 1 and the loop raises it to 2 again.
                _pendingStart.RemoveAt(i--);
                component.State = ComponentState.Started;
                runtime.Boundary.Call(component, CallbackKind.Start);
                progressed = true;
            }
        }
        while (progressed);
    }

    public void RunUpdatePass() => RunFramePass(CallbackKind.Update);

    public void RunLateUpdatePass() => RunFramePass(CallbackKind.LateUpdate);

    private void RunFramePass(CallbackKind kind)
    {
        _passBuffer.Clear();
        // Callbacks may wake or destroy components, so the pass first copies those that qualify
        // and never calls back while walking _updateOrder. A component woken during the pass has
        // to wait for a later one.
        foreach (var component in _updateOrder)
        {
            var wants = kind == CallbackKind.Update ? component.Hooks.HasUpdate : component.Hooks.HasLateUpdate;
            if (wants && component.State == ComponentState.Started && component.IsActiveAndEnabled)
            {
                _passBuffer.Add(component);
            }
        }
        foreach (var component in _passBuffer)
        {
            // Checked again because an earlier callback in this pass may have disabled or
            // destroyed it.
            if (component.IsActiveAndEnabled)
            {
                runtime.Boundary.Call(component, kind);
            }
        }
        _passBuffer.Clear();
    }

    /// <summary>Delivers OnDisable and OnDestroy to everything destroyed this frame, then detaches it.</summary>
    public void FlushDestroyed()
    {
        // OnDisable and OnDestroy may destroy more. The inner loops reread Count and so catch
        // additions to their own queue, while a component queued during the object loop needs
        // another round of this one.
        while (_componentDestroyQueue.Count > 0 || _destroyQueue.Count > 0)
        {
            for (var i = 0; i < _componentDestroyQueue.Count; i++)
            {
                var component = _componentDestroyQueue[i];
                FinishComponent(component);
                component.Owner.RemoveComponent(component);
            }
            _componentDestroyQueue.Clear();
            for (var i = 0; i < _destroyQueue.Count; i++)
            {
                var obj = _destroyQueue[i];
                FinishTree(obj);
                // Detaching after the callbacks lets them still see the object's parent and scene.
                obj.Detach();
            }
            _destroyQueue.Clear();
        }
        // Spares the two full list scans on frames in which nothing was destroyed.
        if (_destroyedSinceFlush)
        {
            _awakeOrder.RemoveAll(static c => c.Destroyed || c.Owner.IsDestroyedFlag);
            _updateOrder.RemoveAll(static c => c.Destroyed || c.Owner.IsDestroyedFlag);
            _destroyedSinceFlush = false;
        }
    }

    private void FinishTree(SceneObject obj)
    {
        foreach (var component in obj.Components)
        {
            FinishComponent(component);
        }
        for (var i = 0; i < obj.Children.Count; i++)
        {
            FinishTree(obj.Children[i]);
        }
    }

    private void FinishComponent(Component component)
    {
        component.Destroyed = true;
        if (component.DestroyDelivered)
        {
            return;
        }
        component.DestroyDelivered = true;
        // Awake never ran, so neither OnDisable nor OnDestroy is owed.
        if (component.State == ComponentState.Created)
        {
            return;
        }
        if (component.EnableCalled)
        {
            component.EnableCalled = false;
            runtime.Boundary.Call(component, CallbackKind.OnDisable);
        }
        runtime.Boundary.Call(component, CallbackKind.OnDestroy);
    }
}
