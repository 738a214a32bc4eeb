/// <summary>
/// The lucky wheel as authored in data/wheel.json: its scene-object names (which name its stored keys),
/// the period of free spins, the spin's length and speed curve, its video unit, sounds and segments.
/// </summary>
public sealed class WheelData : IValidated
{
    public const string File = "wheel.json";

    /// <summary>The offset keeps the pointer within 20° of a segment's centre, so a segment must be wider than 40°.</summary>
    public const int MaxSegments = 8;

    public string name = "Spiner";
    public string timerName = "SpinerTimer";
    public int period = 21600;
    public float time = 4f;
    public WheelCurveKey[] curve = [new() { t = 0, p = 0, slope = 3 }, new() { t = 1, p = 1 }];
    public string video = "SpinVideo";
    public SpecialData.Sound.Sfx tickSound = SpecialData.Sound.Sfx.Click;
    public SpecialData.Sound.Sfx rewardSound = SpecialData.Sound.Sfx.Star;
    public WheelSegmentData[] segments = [];

    static WheelData? loaded;

    static WheelData() => RunStatics.OnReset(static () => loaded = null);

    /// <summary>The authored wheel, read once per run; on a data error it is logged and the wheel has no segments.</summary>
    public static WheelData Current =>
        loaded ??= GameData.OrLogged(static () => GameData.Load<WheelData>(File), static () => new WheelData());

    public AnimationCurve Curve()
    {
        var keys = new Keyframe[curve.Length];
        for (var k = 0; k < curve.Length; k++) keys[k] = new Keyframe(curve[k].t, curve[k].p, curve[k].slope, curve[k].slope);
        return new AnimationCurve(keys);
    }

    public void Validate(DataCheck check)
    {
        check.NotEmpty(name, "name");
        check.NotEmpty(timerName, "timerName");
        check.Require(name != timerName, "timerName", "must differ from the wheel's name; both name stored keys");
        check.Require(period >= 1, "period", "must be at least 1 second (is " + period + ")");
        check.Require(float.IsFinite(time) && time > 0, "time", "must be more than 0 seconds (is " + time + ")");
        check.NotEmpty(video, "video");
        CheckCurve(check);
        CheckSound(check, tickSound, "tickSound");
        CheckSound(check, rewardSound, "rewardSound");
        check.Require(segments.Length >= 1, "segments", "must hold at least one segment");
        check.Require(segments.Length <= MaxSegments, "segments", "holds " + segments.Length + "; at most " + MaxSegments + " fit, each wider than 40°");
        var names = new HashSet<string> { name, timerName };
        for (var k = 0; k < segments.Length; k++)
        {
            var field = "segments[" + k + "]";
            var segment = segments[k];
            if (segment is null) { check.Fail(field, "must not be null"); continue; }
            segment.Validate(check, field);
            if (!string.IsNullOrEmpty(segment.name) && !names.Add(segment.name))
                check.Fail(field + ".name", "\"" + segment.name + "\" is used twice; each segment needs its own stored key");
        }
    }

    void CheckCurve(DataCheck check)
    {
        if (curve is null || curve.Length < 2) { check.Fail("curve", "needs at least two keys"); return; }
        check.Require(curve[0].t == 0 && curve[0].p == 0, "curve[0]", "must start at t 0, p 0");
        check.Require(curve[^1].t == 1 && curve[^1].p == 1, "curve[" + (curve.Length - 1) + "]", "must end at t 1, p 1 so the wheel stops on its segment");
        for (var k = 1; k < curve.Length; k++)
            check.Require(curve[k].t > curve[k - 1].t, "curve[" + k + "].t", "must be later than the key before");
    }

    internal static void CheckSound(DataCheck check, SpecialData.Sound.Sfx sound, string field) =>
        check.Require(System.Enum.IsDefined(sound), field, "\"" + sound + "\" is not a sound effect");
}

/// <summary>One key of the spin's speed curve: progress <see cref="p"/> (0 to 1) at normalised time <see cref="t"/>.</summary>
public sealed class WheelCurveKey
{
    public float t;
    public float p;
    public float slope;
}
