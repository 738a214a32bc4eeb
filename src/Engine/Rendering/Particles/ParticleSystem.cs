using System;
using System.Collections.Generic;

namespace Skyguard.Engine;

public enum ParticleRenderMode
{
    /// <summary>Quads facing the camera.</summary>
    Billboard,
    /// <summary>Quads facing the camera, stretched along the velocity (sparks, tracers).</summary>
    StretchedBillboard,
    /// <summary>Quads lying flat, facing up (ground dust, shock rings).</summary>
    HorizontalBillboard,
}

/// <summary>
/// Smoke, fire, sparks and dust: particles born by rate and bursts from a shape, simulated after the late hooks
/// with the game's clock (frozen at time scale 0 unless <see cref="ParticleMain.useUnscaledTime"/>) in a
/// fixed-capacity buffer, with no allocation per frame. The host draws <see cref="particles"/> with
/// <see cref="material"/> (Additive or Transparent) as <see cref="renderMode"/> quads.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    static readonly EnabledSet<ParticleSystem> Enabled = new();
    static int seedCounter;

    Particle[] buffer = Array.Empty<Particle>();
    int count;
    Random random;
    int seed;
    bool playing;
    bool paused;
    bool emissionDone;
    float cycleTime;

    public ParticleSystem()
    {
        seed = unchecked(++seedCounter * 7919 + 17);
        random = new Random(seed);
        Enabled.Join();
    }

    /// <summary>The enabled systems on active objects; walk it with an index loop.</summary>
    public static IReadOnlyList<ParticleSystem> all => Enabled.Items;

    public ParticleMain main { get; } = new();
    public ParticleEmission emission { get; } = new();
    public ParticleShape shape { get; } = new();
    public ParticleColorOverLifetime colorOverLifetime { get; } = new();
    public ParticleSizeOverLifetime sizeOverLifetime { get; } = new();

    public ParticleRenderMode renderMode { get; set; } = ParticleRenderMode.Billboard;

    /// <summary>For stretched billboards: how many times its size a particle stretches per unit of speed.</summary>
    public float velocityScale { get; set; } = 0.1f;

    public Material material { get; set; } = new("Particle", Color.white, ShaderKind.Additive);

    /// <summary>The image of one particle; null draws a soft round dot.</summary>
    public Sprite? sprite { get; set; }

    /// <summary>Seeds the system's own random numbers, for effects that must replay the same way.</summary>
    public int randomSeed
    {
        get => seed;
        set { seed = value; random = new Random(value); }
    }

    /// <summary>The live particles, in no particular order.</summary>
    public ReadOnlySpan<Particle> particles => new(buffer, 0, count);

    public int particleCount => count;

    /// <summary>Seconds into the current cycle.</summary>
    public float time => cycleTime;

    /// <summary>Played and not stopped or paused; a non-looping system stops by itself when its cycle is over and its last particle died.</summary>
    public bool isPlaying => playing && !paused;

    public bool isPaused => paused;

    public bool isStopped => !playing && !paused && count == 0;

    /// <summary>Still giving birth to particles.</summary>
    public bool isEmitting => playing && !paused && !emissionDone;

    /// <summary>Playing, or with particles still alive, here or in any child system.</summary>
    public bool isAlive => IsAlive(true);

    public bool IsAlive(bool withChildren = true)
    {
        if (playing || count > 0) return true;
        return withChildren && AnyChild(transform, static ps => ps.IsAlive(false));
    }

    /// <summary>Starts (or resumes after Pause) emitting; a stopped system starts a new cycle, keeping particles still alive.</summary>
    public void Play(bool withChildren = true) => Apply(Command.Play, withChildren);

    /// <summary>Stops emitting; particles already out live their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false) => Apply(clear ? Command.StopAndClear : Command.Stop, withChildren);

    /// <summary>Freezes the system where it is until Play.</summary>
    public void Pause(bool withChildren = true) => Apply(Command.Pause, withChildren);

    /// <summary>Removes every live particle.</summary>
    public void Clear(bool withChildren = true) => Apply(Command.Clear, withChildren);

    // Room in the enabled set is kept from creation (a copy built switched off included), so a pooled
    // effect switched on mid-game allocates nothing.
    protected override void OnDestroy() => Enabled.Leave();

    protected override void OnEnable()
    {
        Enabled.Add(this);
        lastPosition = transform.position;
        if (main.playOnAwake) Play(false);
    }

    protected override void OnDisable()
    {
        Enabled.Remove(this);
        Stop(false, clear: true);
    }

    /// <summary>
    /// Every enabled system's frame, in one pass after the late hooks: thousands of systems cost one walk of a list
    /// rather than a hook call each. A system waits for its first frame hooks like any component.
    /// </summary>
    internal static void SimulateEnabled()
    {
        var systems = Enabled.WithHoles;
        for (var i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            if (system is null || !system.started) continue;
            try { system.Frame(); }
            catch (Exception e) { Log.Exception(system.Where("particles"), e); }
        }
    }

    void Frame()
    {
        if (paused || (!playing && count == 0)) return;
        var delta = main.useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        Simulate(delta * main.simulationSpeed);
    }

    enum Command { Play, Stop, StopAndClear, Pause, Clear }

    void Apply(Command command, bool withChildren)
    {
        Run(command);
        if (withChildren) ApplyToChildren(transform, command);
    }

    static void ApplyToChildren(Transform parent, Command command)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].gameObject.GetComponent<ParticleSystem>()?.Run(command);
            ApplyToChildren(children[i], command);
        }
    }

    static bool AnyChild(Transform parent, Func<ParticleSystem, bool> test)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var ps = children[i].gameObject.GetComponent<ParticleSystem>();
            if ((ps is not null && test(ps)) || AnyChild(children[i], test)) return true;
        }
        return false;
    }

    void Run(Command command)
    {
        switch (command)
        {
            case Command.Play:
                if (paused) { paused = false; return; }
                if (playing) return;
                playing = true;
                emissionDone = false;
                cycleTime = 0f;
                rateRemainder = distanceRemainder = 0f;
                lastPosition = transform.position;
                break;
            case Command.Stop:
            case Command.StopAndClear:
                playing = false;
                paused = false;
                emissionDone = true;
                if (command == Command.StopAndClear) count = 0;
                break;
            case Command.Pause:
                if (playing || count > 0) paused = true;
                break;
            case Command.Clear:
                count = 0;
                break;
        }
    }
}
