namespace Skyguard.Engine;

public sealed partial class World
{
    /// <summary>
    /// Runs one frame of <paramref name="realDeltaSeconds"/>: queued callbacks and a requested scene load,
    /// physics steps with their trigger contacts, per-frame hooks, resumed routines, late hooks, particles and trails,
    /// drawing, end-of-frame routines, then the destroys requested during the frame.
    /// </summary>
    public void Frame(double realDeltaSeconds)
    {
        Time.frames++;
        MainThread.Drain();
        scenes.ApplyPendingLoad(this);

        var unscaled = (float)System.Math.Clamp(realDeltaSeconds, 0d, Time.maximumDeltaTime);
        Time.unscaledFrameDelta = unscaled;
        // No more game time than the physics steps of one frame can cover: time dropped past the steps cap
        // would move the per-frame world on while the stepped world stayed behind.
        Time.frameDelta = System.MathF.Min(unscaled * Time.timeScale, Time.maxStepsPerFrame * Time.fixedDeltaTime);
        Time.unscaledGameTime += realDeltaSeconds < 0 ? 0 : realDeltaSeconds;
        Time.gameTime += Time.frameDelta;

        RunPendingStarts();
        RunPhysicsSteps();
        RunPendingStarts();

        Walk(updates, SlotList.Kind.Update);
        routines.ResumeFrame();
        Walk(lateUpdates, SlotList.Kind.LateUpdate);
        ParticleSystem.SimulateEnabled();
        TrailRenderer.RecordEnabled();

        if (drawFrame is not null)
        {
            try { drawFrame(); }
            catch (System.Exception e) { Log.Exception("drawing", e); }
        }

        routines.ResumeEndOfFrame();
        ApplyDestroys();
    }

    void RunPhysicsSteps()
    {
        if (Time.timeScale <= 0f) return;
        physicsAccumulator += Time.frameDelta;
        var step = Time.fixedDeltaTime;
        var steps = 0;
        while (physicsAccumulator >= step - 1e-7 && steps < Time.maxStepsPerFrame)
        {
            physicsAccumulator -= step;
            steps++;
            StepPhysicsOnce(step);
        }
        if (steps == Time.maxStepsPerFrame && physicsAccumulator > step) physicsAccumulator = 0;
    }

    /// <summary>One physics step: the game's step hooks, then the simulation and its trigger contacts.</summary>
    internal void StepPhysicsOnce(float step)
    {
        Time.inFixedStep = true;
        Time.fixedGameTime += step;
        try
        {
            Walk(fixedUpdates, SlotList.Kind.FixedUpdate);
            physics.Step(step);
        }
        finally
        {
            Time.inFixedStep = false;
        }
    }

    void RunPendingStarts()
    {
        for (var i = 0; i < pendingStarts.Count; i++)
        {
            var c = pendingStarts[i];
            c.startQueued = false;
            if (c.started || !c.isActiveAndEnabled || !c.enableCalled) continue;
            c.RunStart();
        }
        pendingStarts.Clear();
    }

    static void Walk(SlotList list, SlotList.Kind kind)
    {
        // A walk inside a walk of the same list (a hook stepping the world) keeps the outer flag, and the
        // holes: closing them would shift the outer walk's components under it.
        var outer = list.walking;
        if (!outer) list.CompactIfSparse();
        list.walking = true;
        try
        {
            var now = Time.timeAsDouble;
            for (var i = 0; i < list.Count; i++)
            {
                if (list.Resting(i, now)) continue;
                var c = list[i];
                if (c is null || !c.started) continue;
                switch (kind)
                {
                    case SlotList.Kind.Update: c.RunUpdate(); break;
                    case SlotList.Kind.LateUpdate: c.RunLateUpdate(); break;
                    case SlotList.Kind.FixedUpdate: c.RunFixedUpdate(); break;
                }
            }
        }
        finally { list.walking = outer; }
    }

    internal void BroadcastPause(bool paused)
    {
        applicationListeners.Compact();
        for (var i = 0; i < applicationListeners.Count; i++) applicationListeners[i]?.RunApplicationPause(paused);
    }

    internal void BroadcastFocus(bool focused)
    {
        applicationListeners.Compact();
        for (var i = 0; i < applicationListeners.Count; i++) applicationListeners[i]?.RunApplicationFocus(focused);
    }

    internal void BroadcastQuit()
    {
        applicationListeners.Compact();
        for (var i = 0; i < applicationListeners.Count; i++) applicationListeners[i]?.RunApplicationQuit();
        Application.RaiseQuitting();
    }
}
