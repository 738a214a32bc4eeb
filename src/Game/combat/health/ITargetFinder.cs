/// <summary>A side's search for the unit best aligned with a heading.</summary>
public interface ITargetFinder
{
    /// <summary>The living unit within <paramref name="maxDistance"/> of <paramref name="pos"/> and within 45° of <paramref name="forward"/> whose direction is closest to it, or null.</summary>
    Hp? FindAll(Vector3 pos, Vector3 forward, float maxDistance);
}
