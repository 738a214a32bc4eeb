namespace Orvane.system;

// What play reports, counted by every achievement that follows it; and the few questions the menu asks.
public sealed partial class Achievement
{
    /// <summary>Counts a play report on every achievement that follows that kind (and subject, when it names one).</summary>
    public void Report(PlayEvent _kind, int _amount, string _subject)
    {
        for (var i = 0; i < achivments.Length; i++)
        {
            var entry = achivments[i];
            if (entry.counts != _kind || entry.levels.Length == 0) continue;
            if (entry.subject.Length > 0 && entry.subject != _subject) continue;
            entry.Use(_amount);
        }
    }

    /// <summary>The listener the economy adds to the report seam: the service is found or made, then counts.</summary>
    public static void Hear(PlayEvent _kind, int _amount, string _subject) => Existing?.Report(_kind, _amount, _subject);

    /// <summary>How many rewards wait to be claimed.</summary>
    public int CountReady()
    {
        var ready = 0;
        for (var i = 0; i < achivments.Length; i++)
            if (achivments[i].readyReward) ready++;
        return ready;
    }

    /// <summary>For the menu's badge: true when an achievement's reward can be claimed.</summary>
    public static bool AnyClaimable => (Existing?.CountReady() ?? 0) > 0;

    /// <summary>Claims every ready reward once; answers how many were paid.</summary>
    public int ClaimAll()
    {
        var paid = 0;
        for (var i = 0; i < achivments.Length; i++)
        {
            var entry = achivments[i];
            if (!entry.readyReward) continue;
            entry.GiveReward();
            paid++;
            if (entry.shower is not null && Alive(entry.shower) && entry.shower.data == entry) entry.shower.UpdateData();
        }
        return paid;
    }
}
