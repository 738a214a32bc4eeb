using System;

// The catch-up after an absence and what survives it: the moment of the last save and the time
// that was left then. The amount itself is the ledger's.
public sealed partial class EnergySystem
{
    public const string TimeKey = "Time";
    public const string TimeCashKey = "TimeCash";

    Action? saver;

    /// <summary>
    /// Grants the units that refilled since the last save (never above the capacity), sets the time
    /// to the next one, saves that as the new starting point and joins the hub's save broadcast once.
    /// </summary>
    public void Init()
    {
        RecomputeFull();
        if (!full) CatchUp(SecondsSinceSave());
        RecomputeFull();
        // Saved at once, so a second count (a new scene, a refill) measures from here, not from the old save.
        Save();
        saver ??= Save;
        if (!GameManager.saveAction.Contains(saver)) GameManager.saveAction.Add(saver);
    }

    public void Save()
    {
        StoredSettings.SetString(TimeKey, Json.SerializeDateTime(Clock.LocalNow));
        StoredSettings.SetFloat(TimeCashKey, timeCash);
    }

    void CatchUp(double seconds)
    {
        var units = (int)Math.Clamp(MathF.Truncate((float)seconds / timeFillHeart), 0, capecity);
        AddHp(units, false);
        // A stored wait longer than the interval (the interval was shortened since) waits one interval.
        var left = MathF.Min(StoredSettings.GetFloat(TimeCashKey, timeFillHeart), timeFillHeart);
        timeCash = left - (float)(seconds % timeFillHeart);
        if (timeCash >= 0) return;
        if (nowHp < capecity) AddHp(1, false);
        timeCash = timeFillHeart;
    }

    // A clock set back since the save counts as no time at all rather than as a debt.
    static double SecondsSinceSave()
    {
        var text = StoredSettings.GetString(TimeKey, "");
        if (text.Length == 0) return 0;
        if (!Json.TryDeserializeDateTime(text, out var saved))
        {
            Log.Warning("energy: stored moment \"" + text + "\" is unreadable; counting from now");
            return 0;
        }
        var seconds = (Clock.LocalNow.ToUniversalTime() - saved.ToUniversalTime()).TotalSeconds;
        return seconds > 0 ? seconds : 0;
    }
}
