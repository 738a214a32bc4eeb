using System;
using System.Collections;
using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>
/// A piece of behaviour or data on a scene object. The loop calls the hooks a subclass overrides:
/// Awake on creation, OnEnable/OnDisable, Start once before the first step or frame, Update,
/// LateUpdate, FixedUpdate, OnTriggerEnter, the application events and OnDestroy.
/// </summary>
public abstract class Component : EngineObject
{
    GameObject? owner;
    // The owner's transform kept here too: nearly every hook reads it, and through the owner it cost a second
    // object's read each time, which with thousands of components was a miss of its own.
    Transform? ownerTransform;
    bool enabledFlag = true;

    internal readonly Hooks hooks;
    internal bool awoken;
    internal bool awakeRunning;
    internal bool started;
    internal bool enableCalled;
    internal bool startQueued;
    internal int updateSlot = -1;
    internal int lateUpdateSlot = -1;
    internal int fixedUpdateSlot = -1;
    internal int applicationSlot = -1;

    /// <summary>Where the component stands in the enabled set of its kind (a renderer, a light, a sound), or -1.</summary>
    internal int enabledSlot = -1;

    protected Component() => hooks = HookSet.For(GetType());

    public GameObject gameObject => owner ?? throw new InvalidOperationException(GetType().Name + " is not attached to a scene object");

    public Transform transform => ownerTransform ?? gameObject.transform;

    internal void Attach(GameObject go)
    {
        owner = go;
        ownerTransform = go.transform;
    }

    public override string name
    {
        get => owner?.name ?? GetType().Name;
        set { if (owner is not null) owner.name = value; }
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    public bool CompareTag(string value) => gameObject.tag == value;

    /// <summary>A disabled component gets no per-frame, physics or trigger hooks.</summary>
    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            if (owner is not null && !IsDestroyed) World.Current.EnabledChanged(this);
        }
    }

    public bool isActiveAndEnabled => enabledFlag && !IsDestroyed && owner is not null && owner.activeInHierarchy;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInParent<T>(includeInactive);

    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    public T AddComponent<T>() where T : Component, new() => gameObject.AddComponent<T>();

    /// <summary>Starts a routine on this component; it runs to its first wait at once and stops when the component is destroyed or its object deactivated.</summary>
    public Routine StartCoroutine(IEnumerator routine) => World.Current.routines.Start(this, routine);

    public void StopCoroutine(Routine? routine)
    {
        if (routine is not null) World.Current.routines.Stop(routine);
    }

    public void StopAllCoroutines() => World.Current.routines.StopAll(this);

    /// <summary>Calls a method of this component after a delay in scaled seconds.</summary>
    public void Invoke(Action action, float delaySeconds) => StartCoroutine(InvokeLater(action, delaySeconds));

    static IEnumerator InvokeLater(Action action, float delaySeconds)
    {
        yield return new WaitForSeconds(delaySeconds);
        action();
    }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void FixedUpdate() { }
    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }
    protected virtual void OnDestroy() { }

    /// <summary>
    /// Leaves this component's LateUpdate out of the frames until the game time reaches <paramref name="time"/>, for one
    /// with nothing to do until then; a time already past (or switching the component off and on) ends the rest.
    /// </summary>
    protected void RestLateUpdateUntil(double time) => World.Current.lateUpdates.Rest(this, time);

    /// <summary>Leaves this component's FixedUpdate out of the physics steps until the step's time reaches <paramref name="time"/>, as <see cref="RestLateUpdateUntil"/>.</summary>
    protected void RestFixedUpdateUntil(double time) => World.Current.fixedUpdates.Rest(this, time);

    // The loop's entry points: every hook runs behind a guard so one faulty component cannot stop the game.
    internal void RunAwake() { awoken = true; Guard(HookName.Awake); }
    internal void RunOnEnable() { enableCalled = true; Guard(HookName.OnEnable); }
    internal void RunOnDisable() { enableCalled = false; Guard(HookName.OnDisable); }
    internal void RunStart() { started = true; Guard(HookName.Start); }
    internal void RunUpdate() => Guard(HookName.Update);
    internal void RunLateUpdate() => Guard(HookName.LateUpdate);
    internal void RunFixedUpdate() => Guard(HookName.FixedUpdate);
    internal void RunOnDestroy() => Guard(HookName.OnDestroy);

    internal void RunTriggerEnter(Collider other)
    {
        try { OnTriggerEnter(other); }
        catch (Exception e) { Log.Exception(Where(nameof(OnTriggerEnter)), e); }
    }

    internal void RunApplicationPause(bool paused)
    {
        try { OnApplicationPause(paused); }
        catch (Exception e) { Log.Exception(Where(nameof(OnApplicationPause)), e); }
    }

    internal void RunApplicationFocus(bool focused)
    {
        try { OnApplicationFocus(focused); }
        catch (Exception e) { Log.Exception(Where(nameof(OnApplicationFocus)), e); }
    }

    internal void RunApplicationQuit()
    {
        try { OnApplicationQuit(); }
        catch (Exception e) { Log.Exception(Where(nameof(OnApplicationQuit)), e); }
    }

    enum HookName { Awake, OnEnable, OnDisable, Start, Update, LateUpdate, FixedUpdate, OnDestroy }

    void Guard(HookName hook)
    {
        try
        {
            switch (hook)
            {
                case HookName.Awake: Awake(); break;
                case HookName.OnEnable: OnEnable(); break;
                case HookName.OnDisable: OnDisable(); break;
                case HookName.Start: Start(); break;
                case HookName.Update: Update(); break;
                case HookName.LateUpdate: LateUpdate(); break;
                case HookName.FixedUpdate: FixedUpdate(); break;
                case HookName.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(Where(hook.ToString()), e);
        }
    }

    internal string Where(string hook) => (owner?.name ?? "?") + "/" + GetType().Name + "." + hook;

    internal static readonly List<Component> Empty = new();
}
