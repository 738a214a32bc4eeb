// A unit the guns have not hurt for a while is behind a ridge or under the barrel's reach: the bot stops firing,
// flies on over it and comes back at it from the other side, as a player would.
public sealed partial class MissionBot
{
    /// <summary>Game seconds of firing at one unit without hurting it before the bot makes a pass.</summary>
    public float unhurtFor = 5f;

    /// <summary>Game seconds a pass lasts.</summary>
    public float passFor = 3f;

    Hp? watched;
    float watchedValue, watchedSince, passingUntil;

    bool Passing(Hp? firingAt)
    {
        var now = Time.time;
        if (now < passingUntil) return true;
        if (firingAt is null)
        {
            watched = null;
            return false;
        }
        var value = firingAt.nowValue;
        if (firingAt != watched || value < watchedValue)
        {
            watched = firingAt;
            watchedValue = value;
            watchedSince = now;
            return false;
        }
        if (now - watchedSince < unhurtFor) return false;
        passingUntil = now + passFor;
        watchedSince = passingUntil;
        return true;
    }
}
