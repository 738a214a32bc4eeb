/*
 * Takes components and scene objects from attachment to destruction, running their hooks in order.
 * AttachComponent reserves list room through Membership, then Activate runs Awake and OnEnable and
 * Enlist puts the component in the loop's lists; Deactivate reverses the enabling. While
 * batchDepth is above zero, components not yet awake wait in pendingAwakes instead.
 * RefreshActivation carries a change of active state down a branch. Hooks can call back into this
 * code, so flags are set before hooks run or checked again after them.
 */
namespace Skyguard.Engine;

public sealed partial class World
{
    internal void AttachComponent(GameObject go, Component c)
    {
        if (go.IsDestroyed) throw new System.InvalidOperationException("cannot add a component to destroyed " + go.name);
        c.Attach(go);
        go.components.Add(c);
        Membership(c, joined: true);
        if (!go.activeInHierarchyFlag) return;
        if (batchDepth > 0) pendingAwakes.Add(c);
        else Activate(c);
    }

    /// <summary>Awake if not yet, then OnEnable and the hook lists if enabled.</summary>
    void Activate(Component c)
    {
        // Re-entered from its own creation hook (it toggled its object, say): the outer call finishes the job.
        if (c.awakeRunning) return;
        if (!c.awoken)
        {
            c.awakeRunning = true;
            try { c.RunAwake(); }
            finally { c.awakeRunning = false; }
            // Awake may have destroyed the component or switched its object off, and then OnEnable
            // must not follow.
            if (c.IsDestroyed || !c.gameObject.activeInHierarchyFlag) return;
        }
        if (c.enabled && !c.enableCalled)
        {
            c.RunOnEnable();
            // Checked again because OnEnable may itself have disabled or destroyed the component,
            // which must then stay out of the lists.
            if (c.enableCalled && !c.IsDestroyed) Enlist(c);
        }
    }

    void Deactivate(Component c)
    {
        if (c.enableCalled)
        {
            Delist(c);
            c.RunOnDisable();
        }
        // Stops the routines even of a component that was not enabled. EnabledChanged does not do
        // this, so disabling only the component leaves them running.
        routines.StopAll(c);
    }

    void Enlist(Component c)
    {
        var hooks = c.hooks;
        if ((hooks & Hooks.Update) != 0) updates.Add(c);
        if ((hooks & Hooks.LateUpdate) != 0) lateUpdates.Add(c);
        if ((hooks & Hooks.FixedUpdate) != 0) fixedUpdates.Add(c);
        if ((hooks & Hooks.ApplicationEvents) != 0) applicationListeners.Add(c);
        // The queued flag keeps a component switched off and on before its Start from being queued
        // twice.
        if (!c.started && !c.startQueued)
        {
            c.startQueued = true;
            pendingStarts.Add(c);
        }
    }

    int liveComponents;

    // Every live component holds room in the lists of its hooks, so enabling it later allocates nothing.
    void Membership(Component c, bool joined)
    {
        // With a capacity of 64, the 65th live component raises it to 128.
        liveComponents += joined ? 1 : -1;
        // Each may be waiting for its Start in the same frame.
        if (liveComponents > pendingStarts.Capacity) pendingStarts.Capacity = System.Math.Max(liveComponents, pendingStarts.Capacity * 2);
        var hooks = c.hooks;
        if ((hooks & Hooks.Update) != 0) Member(updates, joined);
        if ((hooks & Hooks.LateUpdate) != 0) Member(lateUpdates, joined);
        if ((hooks & Hooks.FixedUpdate) != 0) Member(fixedUpdates, joined);
        if ((hooks & Hooks.ApplicationEvents) != 0) Member(applicationListeners, joined);
        if (c is Collider) physics.Member(joined);
    }

    static void Member(SlotList list, bool joined)
    {
        if (joined) list.Join();
        else list.Leave();
    }

    /// <summary>
    /// No hook test is needed, as SlotList.Remove ignores a component without a slot. An entry in
    /// pendingStarts stays.
    /// </summary>
    void Delist(Component c)
    {
        updates.Remove(c);
        lateUpdates.Remove(c);
        fixedUpdates.Remove(c);
        applicationListeners.Remove(c);
    }

    internal void EnabledChanged(Component c)
    {
        // Nothing to do yet: Activate reads enabled when the object is switched on.
        if (!c.gameObject.activeInHierarchyFlag) return;
        if (c.enabled)
        {
            if (batchDepth > 0 && !c.awoken) return;
            Activate(c);
        }
        else if (c.enableCalled)
        {
            Delist(c);
            c.RunOnDisable();
        }
    }

    internal void ParentChanged(GameObject go)
    {
        if (go.transform.parent is null) { if (!roots.Contains(go)) roots.Add(go); }
        else RecentFirst.Remove(roots, go);
        physics.HierarchyChanged();
        // The new parent may be active where the old one was not, or the reverse.
        RefreshActivation(go);
    }

    /// <summary>Recomputes whether an object and its children are active in the hierarchy and runs the hooks of those that changed.</summary>
    internal void RefreshActivation(GameObject go)
    {
        var parent = go.transform.parent;
        var active = go.activeSelf && !go.IsDestroyed && (parent is null || parent.gameObject.activeInHierarchyFlag);
        // Children depend only on this flag and their own, so if it stays the same the branch
        // below needs no visit.
        if (active == go.activeInHierarchyFlag) return;
        // Set before the hooks run, so they see the new state and a nested call compares against
        // it.
        go.activeInHierarchyFlag = active;
        var components = go.components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            if (active)
            {
                if (batchDepth > 0 && !c.awoken) pendingAwakes.Add(c);
                else Activate(c);
            }
            else Deactivate(c);
            if (go.activeInHierarchyFlag != active) return; // a hook flipped it back; that call finished the job
        }
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++) RefreshActivation(children[i].gameObject);
    }

    internal void QueueDestroy(EngineObject obj)
    {
        if (obj is GameObject go)
        {
            if (go.queuedForDestroy) return;
            go.queuedForDestroy = true;
        }
        // A component may be queued twice; DestroyNow passes over the second entry.
        destroyQueue.Add(obj);
    }

    internal void DestroyNow(EngineObject obj)
    {
        if (obj.IsDestroyed) return;
        if (obj is Component c) DestroyComponent(c, detach: true);
        else if (obj is GameObject go) DestroyObject(go);
    }

    void DestroyObject(GameObject go)
    {
        // Disable the whole branch first, then tear it down parent before child.
        if (go.activeInHierarchyFlag)
        {
            // Forces the branch inactive, so OnDisable runs throughout it before the first
            // OnDestroy.
            go.SetActiveSelfSilently(false);
            RefreshActivation(go);
        }
        TearDown(go);
        // Only the top object is unlinked; those below keep their links to each other.
        go.transform.parent?.children.Remove(go.transform);
        roots.Remove(go);
    }

    void TearDown(GameObject go)
    {
        // Marked first, so a hook that tries to add a component here gets an exception from
        // AttachComponent.
        go.IsDestroyed = true;
        var components = go.components;
        // Components stay in the list, since removing them would shift it under this loop.
        for (var i = 0; i < components.Count; i++) DestroyComponent(components[i], detach: false);
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++) TearDown(children[i].gameObject);
        objects.Remove(go);
    }

    void DestroyComponent(Component c, bool detach)
    {
        if (c.IsDestroyed) return;
        Deactivate(c);
        // A component that never woke gets no OnDestroy.
        if (c.awoken) c.RunOnDestroy();
        c.IsDestroyed = true;
        Membership(c, joined: false);
        if (detach) c.gameObject.components.Remove(c);
    }

    void ApplyDestroys()
    {
        // Count is read on each pass, so what an OnDestroy hook queues is destroyed in this same
        // run.
        for (var i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
    }
}
