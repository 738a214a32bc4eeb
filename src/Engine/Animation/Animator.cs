using System.Collections.Generic;

namespace Skyguard.Engine;

public enum AnimatorUpdateMode
{
    /// <summary>Game time: frozen while the game is paused.</summary>
    Normal,
    /// <summary>Real time: menus keep animating at time scale 0.</summary>
    UnscaledTime,
}

/// <summary>
/// Plays named states authored in code and moves between them on triggers, bools, floats and exit times.
/// It runs in Update, so LateUpdate code sees this frame's pose. Transitions are immediate (no blending):
/// the new state starts at its beginning. The first state added is the default.
/// </summary>
public sealed partial class Animator : Component
{
    readonly Dictionary<string, AnimatorState> states = new();
    readonly List<AnimatorState> stateOrder = new();
    readonly List<AnimatorTransition> transitions = new();
    AnimatorState? current;
    float stateTime;
    string? defaultStateName;

    public AnimatorUpdateMode updateMode { get; set; } = AnimatorUpdateMode.Normal;

    /// <summary>Multiplies the speed of every state.</summary>
    public float speed { get; set; } = 1f;

    /// <summary>The state the animator starts in and returns to on <see cref="Rebind"/>; the first added unless set.</summary>
    public string? defaultState
    {
        get => defaultStateName ?? (stateOrder.Count > 0 ? stateOrder[0].name : null);
        set => defaultStateName = value;
    }

    /// <summary>Adds a state; <paramref name="length"/> 0 takes it from the longest curve track (or one second).</summary>
    public AnimatorState AddState(string name, float length = 0f, bool loop = false)
    {
        if (states.ContainsKey(name)) throw new System.ArgumentException("animator on " + this.name + " already has a state named " + name, nameof(name));
        var state = new AnimatorState(name, length) { loop = loop };
        states.Add(name, state);
        stateOrder.Add(state);
        return state;
    }

    public AnimatorState? GetState(string name) => states.TryGetValue(name, out var state) ? state : null;

    public bool HasState(string name) => states.ContainsKey(name);

    public AnimatorTransition AddTransition(string from, string to)
    {
        var transition = new AnimatorTransition(from, to);
        transitions.Add(transition);
        return transition;
    }

    /// <summary>A transition checked from whatever state is playing, before the state's own ones.</summary>
    public AnimatorTransition AddAnyStateTransition(string to)
    {
        var transition = new AnimatorTransition(null, to);
        transitions.Insert(CountAnyState(), transition);
        return transition;
    }

    public AnimatorState? currentState
    {
        get { EnsureState(); return current; }
    }

    /// <summary>Seconds since the current state began (at the animator's and the state's speed).</summary>
    public float currentStateTime => stateTime;

    /// <summary>Progress in passes through the current state: 0.5 half-way, 2.5 half-way through the third loop.</summary>
    public float normalizedTime
    {
        get
        {
            EnsureState();
            return current is null ? 0f : stateTime / current.length;
        }
    }

    public string? GetCurrentStateName() => currentState?.name;

    public bool IsInState(string name) => currentState?.name == name;

    /// <summary>Jumps to a state at once and poses it; an unknown name is logged and ignored.</summary>
    public void Play(string stateName, float normalizedStartTime = 0f)
    {
        if (!states.TryGetValue(stateName, out var state))
        {
            Log.Warning("animator on " + name + " has no state named " + stateName);
            return;
        }
        Enter(state, normalizedStartTime * state.length);
    }

    /// <summary>Back to the default state at its start, with every parameter cleared.</summary>
    public void Rebind()
    {
        ClearParameters();
        current = null;
        stateTime = 0f;
        EnsureState();
        current?.Apply(0f);
    }

    /// <summary>Advances by this many seconds now, as a frame would; for tests and previews.</summary>
    public void Step(float seconds)
    {
        EnsureState();
        if (current is null) return;
        stateTime += seconds * speed * current.speed;
        var next = FindTransition();
        if (next is not null) Enter(next, 0f);
        else current.Apply(stateTime);
    }

    protected override void Update() =>
        Step(updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);

    void Enter(AnimatorState state, float seconds)
    {
        current = state;
        stateTime = seconds;
        state.Apply(seconds);
    }

    void EnsureState()
    {
        if (current is not null) return;
        var start = defaultState;
        if (start is not null && states.TryGetValue(start, out var state)) current = state;
        else if (stateOrder.Count > 0) current = stateOrder[0];
    }

    int CountAnyState()
    {
        var n = 0;
        while (n < transitions.Count && transitions[n].from is null) n++;
        return n;
    }

    /// <summary>The first transition that can be taken now, with its triggers consumed; null if none.</summary>
    AnimatorState? FindTransition()
    {
        var progress = stateTime / current!.length;
        for (var i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (t.from is not null && t.from != current.name) continue;
            var exit = t.EffectiveExitTime;
            if (exit is not null && progress < exit.Value) continue;
            if (!ConditionsHold(t)) continue;
            var target = Resolve(t);
            if (target is null) continue;
            if (t.from is null && target == current && !t.canTransitionToSelf) continue;
            ConsumeTriggers(t);
            return target;
        }
        return null;
    }

    AnimatorState? Resolve(AnimatorTransition t)
    {
        if (t.resolvedTarget is not null) return t.resolvedTarget;
        if (states.TryGetValue(t.to, out var state)) return t.resolvedTarget = state;
        if (!t.warnedMissing)
        {
            t.warnedMissing = true;
            Log.Warning("animator on " + name + ": a transition leads to a missing state " + t.to);
        }
        return null;
    }
}
