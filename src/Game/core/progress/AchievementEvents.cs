using System;

namespace Orvane.Tool;

/// <summary>
/// The one place play reports what happened, for the achievements and the global track to count.
/// It sits low so that combat, missions, the ledger, the ads and the pages can all reach it; the
/// listeners are added by the economy when its templates are registered.
/// </summary>
public static class AchievementEvents
{
    static readonly List<Action<PlayEvent, int, string>> Listeners = new();

    static AchievementEvents() => RunStatics.OnReset(static () => Listeners.Clear());

    /// <summary>Adds a listener once; a second add of the same one is ignored.</summary>
    public static void Listen(Action<PlayEvent, int, string> listener)
    {
        if (listener is null || Listeners.Contains(listener)) return;
        Listeners.Add(listener);
    }

    public static void Forget(Action<PlayEvent, int, string> listener) => Listeners.Remove(listener);

    /// <summary>Reports an amount of a currency, as a whole number (a share below one counts nothing).</summary>
    public static void Report(PlayEvent kind, LargeNumber amount, string subject)
    {
        if (Listeners.Count == 0 || amount.IsNaN || amount <= 0) return;
        Report(kind, amount.ToIntPrecise(), subject);
    }

    /// <summary>Reports <paramref name="amount"/> of <paramref name="kind"/>; a count of 0 or less is nothing to report.</summary>
    public static void Report(PlayEvent kind, int amount = 1, string subject = "")
    {
        if (amount <= 0) return;
        // Walked by index: a listener added during a report hears the next one.
        for (var i = 0; i < Listeners.Count; i++)
        {
            try { Listeners[i](kind, amount, subject ?? ""); }
            catch (Exception e)
            {
                Log.Exception("achievement report " + kind, e);
            }
        }
    }
}
