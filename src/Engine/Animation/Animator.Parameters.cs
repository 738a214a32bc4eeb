/*
 * Holds the parameter values that drive the animator's transitions, and tests transitions against
 * them. Game code sets values at any time; they take effect when Step next runs FindTransition,
 * which calls ConditionsHold on each candidate and ConsumeTriggers on the one it takes. Rebind
 * empties all three tables through ClearParameters.
 */
using System.Collections.Generic;

namespace Skyguard.Engine;

// Parameters need no declaring: setting one creates it, and an unset one reads false or 0.
public sealed partial class Animator
{
    /// <summary>
    /// Each kind has its own table, so a bool, a float and a trigger may share a name without
    /// clashing.
    /// </summary>
    readonly Dictionary<string, bool> bools = new();
    readonly Dictionary<string, float> floats = new();
    readonly Dictionary<string, bool> triggers = new();

    public void SetBool(string parameter, bool value) => bools[parameter] = value;

    public bool GetBool(string parameter) => bools.TryGetValue(parameter, out var value) && value;

    public void SetFloat(string parameter, float value) => floats[parameter] = value;

    public float GetFloat(string parameter) => floats.TryGetValue(parameter, out var value) ? value : 0f;

    /// <summary>Stays set until a transition it allows is taken, or until reset.</summary>
    public void SetTrigger(string trigger) => triggers[trigger] = true;

    public void ResetTrigger(string trigger) => triggers[trigger] = false;

    public bool IsTriggerSet(string trigger) => triggers.TryGetValue(trigger, out var value) && value;

    void ClearParameters()
    {
        bools.Clear();
        floats.Clear();
        triggers.Clear();
    }

    /// <summary>
    /// All conditions must hold. An empty list passes, leaving such a transition to its exit time
    /// alone.
    /// </summary>
    bool ConditionsHold(AnimatorTransition t)
    {
        var conditions = t.conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            // Both float comparisons are strict: a value equal to the threshold satisfies neither.
            // An unset float reads 0, so "less than 0.5" holds from the start.
            var holds = c.kind switch
            {
                ConditionKind.Trigger => IsTriggerSet(c.parameter),
                ConditionKind.Bool => GetBool(c.parameter) == c.expected,
                ConditionKind.FloatGreater => GetFloat(c.parameter) > c.threshold,
                _ => GetFloat(c.parameter) < c.threshold,
            };
            if (!holds) return false;
        }
        return true;
    }

    /// <summary>
    /// Called only once a transition is chosen, so a trigger whose transition is still blocked by
    /// another condition or the exit time stays set.
    /// </summary>
    void ConsumeTriggers(AnimatorTransition t)
    {
        var conditions = t.conditions;
        for (var i = 0; i < conditions.Count; i++)
            if (conditions[i].kind == ConditionKind.Trigger) triggers[conditions[i].parameter] = false;
    }
}
