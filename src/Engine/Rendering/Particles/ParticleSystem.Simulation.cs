/*
 * Advances a particle system by a time step and gives birth to its particles. Simulate sizes the
 * buffer, lets Age move the survivors and drop the dead, then lets Emission spawn, so newborns
 * first age on the next step. Live particles fill the first count slots of the buffer, a rule
 * shared by Age, Spawn and EnsureCapacity. Emission also carries part-particles and the last
 * position from step to step.
 */
using System;
using System.Numerics;

namespace Skyguard.Engine;

public sealed partial class ParticleSystem
{
    static readonly Vector3 StandardGravity = new(0f, -9.81f, 0f);

    /// <summary>
    /// Fractions of a particle owed from earlier steps. At 10 per second, steps of 0.016 s add 0.16
    /// each, so the first particle comes on the seventh; a fresh Play zeroes both remainders.
    /// </summary>
    float rateRemainder;
    float distanceRemainder;
    Vector3 lastPosition;

    /// <summary>Emits particles at once, whether playing or not, as far as the buffer allows.</summary>
    public void Emit(int particleCount)
    {
        EnsureCapacity();
        for (var i = 0; i < particleCount && count < buffer.Length; i++) Spawn();
    }

    /// <summary>Advances the system by this many seconds: ages and moves particles, then emits what the time calls for.</summary>
    public void Simulate(float seconds)
    {
        // Written as a negation so that NaN is turned away along with zero and negative steps.
        if (!(seconds > 0f)) return;
        EnsureCapacity();
        Age(seconds);
        if (playing && !emissionDone) Emission(seconds);
        if (playing && emissionDone && count == 0) playing = false;
    }

    void Age(float dt)
    {
        var worldGravity = StandardGravity * main.gravityModifier;
        // Local particles live in the object's axes, so world-down is turned into them; otherwise
        // gravity would tilt with the object.
        var gravity = main.simulationSpace == ParticleSimulationSpace.World ? worldGravity : transform.InverseTransformDirection(worldGravity);
        var fall = gravity * dt;
        // Exponential decay does not depend on how time is sliced: two half steps keep the same
        // share as one whole step.
        var keep = main.damping > 0f ? MathF.Exp(-main.damping * dt) : 1f;
        // The modules' settings read once for the whole buffer rather than once a particle: smoke and fire
        // are thousands of particles a frame, each otherwise looking through the system for the same values.
        var sizeOn = sizeOverLifetime.enabled;
        var sizeCurve = sizeOverLifetime.curve;
        var sizeFrom = sizeOverLifetime.startMultiplier;
        var sizeBy = sizeOverLifetime.endMultiplier - sizeOverLifetime.startMultiplier;
        var colorOn = colorOverLifetime.enabled;
        var gradient = colorOverLifetime.gradient;
        var live = buffer;
        var n = count;
        // Runs backwards because a dead slot is refilled from the end of the live range. With five
        // alive and slot 2 dying, slot 4 moves into it, already updated in this pass, so it is
        // neither skipped nor aged twice.
        for (var i = n - 1; i >= 0; i--)
        {
            ref var p = ref live[i];
            p.remainingLifetime -= dt;
            if (p.remainingLifetime <= 0f)
            {
                live[i] = live[--n];
                continue;
            }
            p.velocity = (p.velocity + fall) * keep;
            p.position += p.velocity * dt;
            p.rotation += p.angularVelocity * dt;
            var age = p.normalizedAge;
            p.size = sizeOn ? p.startSize * (sizeCurve?.Evaluate(age) ?? sizeFrom + sizeBy * age) : p.startSize;
            p.color = colorOn ? p.startColor * gradient.Evaluate(age) : p.startColor;
        }
        count = n;
    }

    /// <summary>
    /// Gives a newborn its size and colour before its first Age. Age repeats the modules' formulas
    /// inline, so a change to either must be made in both.
    /// </summary>
    void Shade(ref Particle p)
    {
        var age = p.normalizedAge;
        p.size = p.startSize * sizeOverLifetime.Evaluate(age);
        p.color = p.startColor * colorOverLifetime.Evaluate(age);
    }

    /// <summary>Walks the cycle through this much time, firing the bursts it passes and the steady rate, looping as set.</summary>
    void Emission(float dt)
    {
        var position = transform.position;
        if (emission.enabled && emission.rateOverDistance > 0f)
        {
            distanceRemainder += Vector3.Distance(position, lastPosition) * emission.rateOverDistance;
            var byDistance = (int)distanceRemainder;
            distanceRemainder -= byDistance;
            Emit(byDistance);
        }
        // Stored even when distance emission is off, so travel made meanwhile is not counted once
        // it is switched on.
        lastPosition = position;

        var remaining = dt;
        // Each pass runs to the end of the step or cycle, whichever is nearer. A 5 s loop at 4.9 s
        // given 0.3 s covers 4.9 to 5, then 0 to 0.2. After 64 passes the time left is dropped.
        for (var guard = 0; remaining > 0f && !emissionDone && guard < 64; guard++)
        {
            var end = MathF.Min(cycleTime + remaining, main.duration);
            if (emission.enabled)
            {
                var bursts = emission.Bursts;
                // The window includes its start but not its end, so a burst falling exactly
                // between two steps fires only in the later one.
                for (var i = 0; i < bursts.Length; i++)
                    if (bursts[i].time >= cycleTime && bursts[i].time < end) Emit(bursts[i].count);
                rateRemainder += emission.rateOverTime * (end - cycleTime);
                var byRate = (int)rateRemainder;
                rateRemainder -= byRate;
                Emit(byRate);
            }
            remaining -= end - cycleTime;
            cycleTime = end;
            if (cycleTime >= main.duration)
            {
                if (main.looping) cycleTime = 0f;
                else emissionDone = true;
            }
        }
    }

    /// <summary>
    /// Needs a free slot, which Emit checks. The order of the random draws decides what a given
    /// seed replays, so reordering them changes seeded effects.
    /// </summary>
    void Spawn()
    {
        shape.Sample(random, out var point, out var direction);
        var velocity = direction * main.startSpeed.Sample(random);
        if (main.simulationSpace == ParticleSimulationSpace.World)
        {
            point = transform.TransformPoint(point);
            velocity = transform.TransformDirection(velocity);
        }
        var lifetime = MathF.Max(0.001f, main.startLifetime.Sample(random));
        ref var p = ref buffer[count++];
        p.position = point;
        p.velocity = velocity;
        p.startSize = main.startSize.Sample(random);
        p.startColor = main.startColor.Sample(random);
        p.startLifetime = lifetime;
        p.remainingLifetime = lifetime;
        p.rotation = main.startRotation.Sample(random);
        p.angularVelocity = main.angularVelocity.Sample(random);
        Shade(ref p);
    }

    /// <summary>Makes the particle buffer for <see cref="ParticleMain.maxParticles"/> now, so a pooled system's first play allocates nothing.</summary>
    public void Reserve() => EnsureCapacity();

    /// <summary>
    /// Reallocates only when maxParticles no longer matches the buffer; shrinking drops the
    /// particles beyond the new length.
    /// </summary>
    void EnsureCapacity()
    {
        if (buffer.Length == main.maxParticles) return;
        var resized = new Particle[main.maxParticles];
        count = Math.Min(count, resized.Length);
        Array.Copy(buffer, resized, count);
        buffer = resized;
    }
}
