using System.Collections;
using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>Resumes routines on the main loop: per-frame waits after the update hooks, end-of-frame waits after drawing.</summary>
internal sealed class RoutineScheduler
{
    readonly List<Routine> running = new();
    bool walking;

    public int Count => running.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (owner.IsDestroyed || !owner.gameObject.activeInHierarchy)
        {
            Log.Warning("routine not started: " + owner.Where("StartCoroutine") + " is inactive");
            routine.IsRunning = false;
            return routine;
        }
        // The body runs to its first wait at once, like a call.
        if (routine.Advance()) running.Add(routine);
        return routine;
    }

    public void Stop(Routine routine) => routine.IsRunning = false;

    public void StopAll(Component owner)
    {
        for (var i = 0; i < running.Count; i++)
            if (running[i].owner == owner) running[i].IsRunning = false;
    }

    public void ResumeFrame() => Resume(endOfFrame: false);

    public void ResumeEndOfFrame() => Resume(endOfFrame: true);

    void Resume(bool endOfFrame)
    {
        if (running.Count == 0 || walking) return;
        walking = true;
        // Routines started while walking are appended; they already ran to their first wait.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = running[i];
            if (!r.IsRunning) continue;
            var ready = endOfFrame ? r.wait == Routine.Wait.EndOfFrame : r.wait != Routine.Wait.EndOfFrame && r.ReadyThisFrame();
            if (ready) r.Advance();
        }
        walking = false;
        running.RemoveAll(static r => !r.IsRunning);
    }
}
