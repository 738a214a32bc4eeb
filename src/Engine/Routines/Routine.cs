/*
 * Runs a coroutine body step by step for the scheduler. Advance moves the iterator on top of the
 * stack, and Interpret turns what it yielded into a wait, stored in the fields that ReadyThisFrame
 * later tests. RoutineScheduler calls Advance once at start, then again whenever the wait is over.
 * Clearing IsRunning ends the routine from any side, and the scheduler drops it after its next
 * walk.
 */
using System;
using System.Collections;
using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>A running routine: a stack of iterators (a yielded iterator runs nested) and what it waits for.</summary>
public sealed class Routine
{
    internal enum Wait { NextFrame, GameTime, RealTime, EndOfFrame, Condition, ConditionFalse, OtherRoutine }

    internal readonly Component owner;
    internal readonly List<IEnumerator> stack = new(2);
    internal Wait wait;
    /// <summary>
    /// A moment on the clock that wait selects, game time or unscaled time, not a duration; other
    /// waits leave it stale.
    /// </summary>
    internal double until;
    internal int yieldFrame;
    internal Func<bool>? condition;
    internal Routine? other;

    internal Routine(Component owner, IEnumerator body)
    {
        this.owner = owner;
        stack.Add(body);
    }

    public bool IsRunning { get; internal set; } = true;

    /// <summary>Runs until the next wait; false when the routine has finished.</summary>
    internal bool Advance()
    {
        while (IsRunning && stack.Count > 0)
        {
            var top = stack[^1];
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(owner.Where("routine"), e);
                IsRunning = false;
                return false;
            }
            // The body may have stopped its own routine during MoveNext; what it yielded is then
            // ignored.
            if (!IsRunning) return false;
            if (!moved)
            {
                // A finished nested iterator hands back to its parent within the same call, so
                // nesting costs no extra frame.
                stack.RemoveAt(stack.Count - 1);
                continue;
            }
            if (Interpret(top.Current)) return true;
        }
        IsRunning = false;
        return false;
    }

    /// <summary>Sets the wait for a yielded value; false when it should run on at once (a nested iterator).</summary>
    bool Interpret(object? yielded)
    {
        yieldFrame = Time.frameCount;
        switch (yielded)
        {
            case null:
                wait = Wait.NextFrame;
                return true;
            case WaitForSeconds s:
                wait = Wait.GameTime;
                until = Time.gameTime + s.seconds;
                return true;
            case WaitForSecondsRealtime r:
                wait = Wait.RealTime;
                until = Time.unscaledGameTime + r.seconds;
                return true;
            case WaitForEndOfFrame:
                wait = Wait.EndOfFrame;
                return true;
            case WaitUntil u:
                wait = Wait.Condition;
                condition = u.condition;
                return true;
            case WaitWhile w:
                wait = Wait.ConditionFalse;
                condition = w.condition;
                return true;
            case IEnumerator nested:
                stack.Add(nested);
                return false;
            case Routine routine:
                wait = Wait.OtherRoutine;
                other = routine;
                return true;
            default:
                wait = Wait.NextFrame;
                return true;
        }
    }

    /// <summary>Whether the wait is over in the per-frame resume phase.</summary>
    internal bool ReadyThisFrame()
    {
        switch (wait)
        {
            // A yield in frame 10 is ready from frame 11, so a routine started before the resume
            // phase does not run twice in one frame.
            case Wait.NextFrame: return Time.frameCount > yieldFrame;
            // The small tolerance keeps rounding in summed frame times from costing an extra
            // frame.
            case Wait.GameTime: return Time.gameTime >= until - 1e-9;
            case Wait.RealTime: return Time.unscaledGameTime >= until - 1e-9;
            case Wait.Condition: return Check(condition, expected: true);
            case Wait.ConditionFalse: return Check(condition, expected: false);
            // Finishing, being stopped and failing all clear IsRunning, so each releases the
            // waiter.
            case Wait.OtherRoutine: return other is null || !other.IsRunning;
            // End-of-frame waits land here; the scheduler checks for them itself in its later
            // pass.
            default: return false;
        }
    }

    bool Check(Func<bool>? test, bool expected)
    {
        if (test is null) return true;
        try { return test() == expected; }
        catch (Exception e)
        {
            Log.Exception(owner.Where("routine condition"), e);
            // A condition that throws ends the routine, or it would throw again every frame.
            IsRunning = false;
            return false;
        }
    }
}
