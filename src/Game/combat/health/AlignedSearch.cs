/// <summary>The lock's test of one unit: within reach and within 45° of the heading.</summary>
public static class AlignedSearch
{
    /// <summary>The cosine of 45°: the least alignment a locked unit may have.</summary>
    public const float DotThreshold = 0.70710677f;

    /// <summary>True when <paramref name="unit"/> is no farther than <paramref name="maxDistance"/> and inside the cone; <paramref name="alignment"/> is the cosine of its angle off the heading.</summary>
    public static bool Alignment(Vector3 pos, Vector3 forward, Vector3 unit, float maxDistance, out float alignment)
    {
        alignment = 0f;
        var offset = unit - pos;
        var d = offset.Length();
        if (d > maxDistance) return false;
        var direction = d <= 0.00001f ? Vector3.Zero : offset / d;
        alignment = Vector3.Dot(forward, direction);
        return alignment >= DotThreshold;
    }
}
