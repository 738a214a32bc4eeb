using System;

namespace Orvane.Tool;

/// <summary>
/// Counts a period down over and over in real time and tells its owner how many periods ended.
/// The moment a period last ended is stored under "OldTime" + the object's name, so the periods
/// that ran out while the game was closed are reported when it starts again.
/// </summary>
public class Timer : Component
{
    public bool ForceRtl = true;
    public readonly ActionList<int> a_EndTimer = new();
    public int period = 60;
    public float timeRemind;
    public bool active;

    string Key => KeyOf(gameObject.name);

    /// <summary>Where the timer named <paramref name="name"/> keeps the moment its last period ended.</summary>
    public static string KeyOf(string name) => "OldTime" + name;

    /// <summary>
    /// Seconds since the timer named <paramref name="name"/> last ended a period, read from the store without the
    /// timer in the scene; null when nothing (readable) is stored.
    /// </summary>
    public static double? SecondsSinceStored(string name)
    {
        var text = StoredSettings.GetString(KeyOf(name), "");
        if (text.Length == 0 || !Json.TryDeserializeDateTime(text, out var moment)) return null;
        return (Clock.LocalNow.ToUniversalTime() - moment.ToUniversalTime()).TotalSeconds;
    }

    /// <summary>Time already spent in the current period.</summary>
    public float timeRemindReverce => period - timeRemind;

    public string TimeRemindStr => ForceRtl ? TimeHelper.ConvertIntToTimeRTL(timeRemind) : TimeHelper.ConvertIntToTime(timeRemind);

    /// <summary>Starts the timer: reports the periods that ended since the stored moment, then counts down.</summary>
    public void Init(Action<int> _a_EndTime)
    {
        a_EndTimer.Clear();
        a_EndTimer.Add(_a_EndTime);
        if (!PeriodUsable()) return;
        if (StoredMoment() is null) Save();
        CatchUp();
        active = true;
    }

    public void SetInformation(int _timePeriod) => period = _timePeriod;

    /// <summary>Stores the present moment as the end of the last period.</summary>
    public void Save() => StoredSettings.SetString(Key, Json.SerializeDateTime(Clock.LocalNow));

    public void RunFunction(int _count)
    {
        a_EndTimer.Invoke(_count);
        Save();
    }

    /// <summary>Recomputes the time left from the stored moment (reporting any periods that ended).</summary>
    public void Difference()
    {
        if (PeriodUsable()) CatchUp();
    }

    public void ResetTime()
    {
        Log.Info("Reset");
        timeRemind = period;
        Save();
    }

    /// <summary>The per-frame countdown; other components may call it too, and each call counts.</summary>
    public void CountDown()
    {
        if (!active || period <= 0) return;
        timeRemind -= Time.unscaledDeltaTime;
        if (timeRemind >= 0) return;
        timeRemind = period;
        RunFunction(1);
    }

    protected override void LateUpdate() => CountDown();

    // A period below one second would end on every frame (or divide by zero); such a timer stays still.
    bool PeriodUsable()
    {
        if (period > 0) return true;
        Log.Error("timer " + gameObject.name + " has a period of " + period + " s; it needs at least 1");
        return false;
    }

    void CatchUp()
    {
        var now = Clock.LocalNow;
        var stored = StoredMoment() ?? now;
        var elapsed = (now.ToUniversalTime() - stored.ToUniversalTime()).TotalSeconds;
        var periods = Math.Floor(elapsed / period);
        if (periods >= 1) RunFunction(periods >= int.MaxValue ? int.MaxValue : (int)periods);
        var whole = (int)Math.Clamp(Math.Truncate(elapsed), int.MinValue, int.MaxValue);
        timeRemind = period - whole % period;
    }

    /// <summary>The stored moment, or null when there is none (or it cannot be read).</summary>
    DateTime? StoredMoment()
    {
        var text = StoredSettings.GetString(Key, "");
        if (text.Length == 0) return null;
        if (Json.TryDeserializeDateTime(text, out var moment)) return moment;
        Log.Warning("timer " + gameObject.name + ": stored moment \"" + text + "\" is unreadable; counting from now");
        return null;
    }
}
