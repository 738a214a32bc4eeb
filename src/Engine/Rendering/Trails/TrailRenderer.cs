using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// A ribbon left behind a moving object: each frame, after the late hooks, it records the object's world position (once it has
/// moved <see cref="minVertexDistance"/> from the last point) with the game time, into a fixed ring buffer,
/// and drops points older than <see cref="time"/>. The host draws points 0 (oldest) to
/// <see cref="positionCount"/> - 1, then on to <see cref="headPosition"/> while emitting, widths and colours
/// from <see cref="EvaluateWidth"/> and <see cref="EvaluateColor"/> by each point's age.
/// </summary>
public sealed class TrailRenderer : Component
{
    static readonly EnabledSet<TrailRenderer> Enabled = new();

    // A point and the moment it was recorded side by side: a frame's look at the trail reads one array, not two.
    struct Point
    {
        public Vector3 position;
        public double stamp;
    }

    Point[] points = new Point[256];
    int first;
    int count;
    // The oldest point's stamp and the newest point's position, kept beside the count: thousands of trails each
    // frame mostly learn that nothing has aged out and the head has moved on, without a look into their buffers.
    double oldestStamp;
    Vector3 newest;
    // A box holding every live point, grown as points come and only shrunk by a refit once as many points have aged out
    // as are left: the drawing can turn away a trail out of view without a look at its points.
    Vector3 lowest, highest;
    int droppedSinceFit;

    public static IReadOnlyList<TrailRenderer> all => Enabled.Items;

    /// <summary>Seconds a point lives.</summary>
    public float time { get; set; } = 5f;

    /// <summary>Width at the head (newest end), in world units.</summary>
    public float startWidth { get; set; } = 1f;

    /// <summary>Width at the tail (a point as old as <see cref="time"/>).</summary>
    public float endWidth { get; set; }

    public Color startColor { get; set; } = Color.white;

    public Color endColor { get; set; } = Color.white.WithAlpha(0f);

    public float minVertexDistance { get; set; } = 0.1f;

    /// <summary>While false no points are added; those already there age away.</summary>
    public bool emitting { get; set; } = true;

    public Material material { get; set; } = new("Trail", Color.white, ShaderKind.Transparent);

    /// <summary>The ring buffer's size; the oldest point is dropped when it is full. Setting it clears the trail.</summary>
    public int maxPoints
    {
        get => points.Length;
        set
        {
            var size = Math.Clamp(value, 2, 65_536);
            if (size == points.Length) return;
            points = new Point[size];
            Clear();
        }
    }

    public int positionCount => count;

    /// <summary>Recorded point i, 0 the oldest.</summary>
    public Vector3 GetPosition(int index) => points[Slot(index)].position;

    /// <summary>Seconds since point i was recorded.</summary>
    public float GetAge(int index) => (float)(Time.timeAsDouble - points[Slot(index)].stamp);

    /// <summary>
    /// Corners of a box that holds every recorded point, perhaps with room to spare after points age out; meaningless
    /// while <see cref="positionCount"/> is 0. The ribbon's head and width are not in it.
    /// </summary>
    public Vector3 pointsMin => lowest;

    public Vector3 pointsMax => highest;

    /// <summary>Where the ribbon ends now: the object itself.</summary>
    public Vector3 headPosition => transform.position;

    /// <summary>Width for a point of this age: start width when new, end width at <see cref="time"/>.</summary>
    public float EvaluateWidth(float age) => MathX.Lerp(startWidth, endWidth, time > 0f ? age / time : 1f);

    public Color EvaluateColor(float age) => Color.Lerp(startColor, endColor, time > 0f ? age / time : 1f);

    public void Clear()
    {
        first = 0;
        count = 0;
        droppedSinceFit = 0;
    }

    protected override void OnEnable()
    {
        Enabled.Add(this);
        // A pooled object comes back somewhere else; no streak from where it was.
        Clear();
    }

    protected override void OnDisable() => Enabled.Remove(this);

    /// <summary>Every enabled trail's frame, in one pass after the late hooks, so it takes its object where the frame left it.</summary>
    internal static void RecordEnabled()
    {
        var trails = Enabled.WithHoles;
        for (var i = 0; i < trails.Count; i++)
        {
            var trail = trails[i];
            if (trail is null || !trail.started) continue;
            try { trail.Record(); }
            catch (Exception e) { Log.Exception(trail.Where("trail"), e); }
        }
    }

    void Record()
    {
        var now = Time.timeAsDouble;
        if (count > 0 && now - oldestStamp > time) DropAged(now);
        if (!emitting) return;
        var position = transform.position;
        if (count > 0 && Vector3.DistanceSquared(newest, position) < minVertexDistance * minVertexDistance) return;
        if (count == points.Length) DropOldest();
        var slot = first + count;
        if (slot >= points.Length) slot -= points.Length;
        points[slot] = new Point { position = position, stamp = now };
        if (count++ == 0)
        {
            oldestStamp = now;
            lowest = position;
            highest = position;
            droppedSinceFit = 0;
        }
        else
        {
            lowest = Vector3.Min(lowest, position);
            highest = Vector3.Max(highest, position);
            // Refitting after as many drops as points left reads about one point per drop.
            if (droppedSinceFit >= count) FitBox();
        }
        newest = position;
    }

    void DropAged(double now)
    {
        while (count > 0 && now - points[first].stamp > time) DropOldest();
        if (count > 0 && droppedSinceFit >= count) FitBox();
    }

    void DropOldest()
    {
        if (++first == points.Length) first = 0;
        droppedSinceFit++;
        if (--count > 0) oldestStamp = points[first].stamp;
    }

    void FitBox()
    {
        var slot = first;
        lowest = points[slot].position;
        highest = lowest;
        for (var i = 1; i < count; i++)
        {
            if (++slot == points.Length) slot = 0;
            var p = points[slot].position;
            lowest = Vector3.Min(lowest, p);
            highest = Vector3.Max(highest, p);
        }
        droppedSinceFit = 0;
    }

    int Slot(int index)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), index, "the trail has " + count + " points");
        return (first + index) % points.Length;
    }
}
