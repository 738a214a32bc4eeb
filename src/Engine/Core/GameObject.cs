/*
 * Holds a scene object's own state and its component list, and searches that list, the children
 * below and the parents above. What needs the whole scene goes to World.Current: registering,
 * waking an attached component, switching the branch on or off. SetActive changes only the
 * object's own flag; World then works out activeInHierarchyFlag from it and the parent's flag.
 * Searches skip destroyed components, because tearing down an object leaves them in the list.
 */
using System;
using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>A scene object: a name, tag and layer, a transform, and components.</summary>
public sealed class GameObject : EngineObject
{
    string objectName;
    bool activeSelfFlag = true;
    internal bool activeInHierarchyFlag;
    internal bool keptAcrossScenes;
    internal bool queuedForDestroy;
    internal readonly List<Component> components = new(4);

    /// <summary>
    /// The object starts as an active root. SetParent then goes through World.ParentChanged, which
    /// takes it off the root list and switches it off if the parent is inactive.
    /// </summary>
    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        objectName = name;
        transform = new Transform(this);
        activeInHierarchyFlag = true;
        World.Current.Register(this);
        if (parent is not null) transform.SetParent(parent, false);
    }

    public override string name
    {
        get => objectName;
        set => objectName = value ?? "";
    }

    public Transform transform { get; }

    public string tag { get; set; } = "Untagged";

    /// <summary>0..31; physics queries filter by a mask of these.</summary>
    public int layer { get; set; }

    public bool activeSelf => activeSelfFlag;

    public bool activeInHierarchy => activeInHierarchyFlag && !IsDestroyed;

    public bool CompareTag(string value) => tag == value;

    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// Under an inactive parent only the own flag changes, and no hooks run until the parent is
    /// switched on.
    /// </summary>
    public void SetActive(bool value)
    {
        if (activeSelfFlag == value || IsDestroyed) return;
        activeSelfFlag = value;
        World.Current.RefreshActivation(this);
    }

    /// <summary>
    /// On an active object outside a batch, Awake and OnEnable have already run when this returns,
    /// so values the caller sets afterwards come too late for them.
    /// </summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        World.Current.AttachComponent(this, component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        // Checked before anything is created, so a wrong type leaves the object as it was.
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException(type.Name + " is not a component type", nameof(type));
        var component = (Component)Activator.CreateInstance(type)!;
        World.Current.AttachComponent(this, component);
        return component;
    }

    /// <summary>
    /// Goes in the order of adding, so the earliest match wins; T may be an interface, as the test
    /// is on the instance.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].IsDestroyed) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        CollectOwn(found);
        return found.ToArray();
    }

    /// <summary>
    /// Appends without clearing, which lets CollectInChildren gather a whole branch into one list.
    /// </summary>
    internal void CollectOwn<T>(List<T> into) where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].IsDestroyed) into.Add(match);
    }

    /// <summary>Depth first, this object first; inactive children are skipped unless asked for.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        var children = transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found.ToArray();
    }

    internal void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        // An inactive object ends the search of its branch, since nothing below it can be active.
        if (!includeInactive && !activeInHierarchy) return;
        CollectOwn(into);
        var children = transform.children;
        for (var i = 0; i < children.Count; i++)
            children[i].gameObject.CollectInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            // Skips this object but keeps climbing: an inactive child may still have an active
            // parent.
            if (!includeInactive && !t.gameObject.activeInHierarchy) continue;
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first live object with this name, active or not.</summary>
    public static GameObject? Find(string name) => World.Current.FindByName(name);

    /// <summary>The first active object with this tag.</summary>
    public static GameObject? FindWithTag(string tag) => World.Current.FindByTag(tag);

    /// <summary>
    /// Sets the flag without running hooks; World.DestroyObject calls RefreshActivation itself
    /// right after.
    /// </summary>
    internal void SetActiveSelfSilently(bool value) => activeSelfFlag = value;
}
