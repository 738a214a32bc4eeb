using System.Collections.Generic;

namespace Skyguard.Engine;

public enum AnimatorComparison { Greater, Less }

internal enum ConditionKind { Trigger, Bool, FloatGreater, FloatLess }

internal readonly record struct AnimatorCondition(ConditionKind kind, string parameter, bool expected, float threshold);

/// <summary>
/// A move from one state (or from any state) to another, taken at once when all its conditions hold and,
/// if it has an exit time, the state has played that far (in passes: 1 is the end of the first pass).
/// A transition with neither conditions nor an exit time waits for the end of the state.
/// </summary>
public sealed class AnimatorTransition
{
    internal readonly List<AnimatorCondition> conditions = new();
    internal AnimatorState? resolvedTarget;
    internal bool warnedMissing;

    internal AnimatorTransition(string? from, string to)
    {
        this.from = from;
        this.to = to;
    }

    /// <summary>The source state's name, or null for a transition from any state.</summary>
    public string? from { get; }

    public string to { get; }

    /// <summary>Progress in passes from which the transition may be taken; null means any time.</summary>
    public float? exitTime { get; private set; }

    /// <summary>For transitions from any state: whether the target state may restart itself.</summary>
    public bool canTransitionToSelf { get; set; }

    /// <summary>Taken when the trigger is set; taking it consumes the trigger.</summary>
    public AnimatorTransition OnTrigger(string trigger)
    {
        conditions.Add(new AnimatorCondition(ConditionKind.Trigger, trigger, true, 0f));
        return this;
    }

    public AnimatorTransition WhenBool(string parameter, bool value)
    {
        conditions.Add(new AnimatorCondition(ConditionKind.Bool, parameter, value, 0f));
        return this;
    }

    public AnimatorTransition WhenFloat(string parameter, AnimatorComparison comparison, float threshold)
    {
        conditions.Add(new AnimatorCondition(comparison == AnimatorComparison.Greater ? ConditionKind.FloatGreater : ConditionKind.FloatLess, parameter, true, threshold));
        return this;
    }

    public AnimatorTransition AfterExitTime(float passes = 1f)
    {
        exitTime = passes;
        return this;
    }

    public AnimatorTransition ToSelf(bool allowed = true)
    {
        canTransitionToSelf = allowed;
        return this;
    }

    internal float? EffectiveExitTime => exitTime ?? (conditions.Count == 0 ? 1f : null);
}
