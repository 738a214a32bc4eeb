namespace Orvane.system;

/// <summary>
/// The wheel's weighted draw over the unclaimed segments. A drawn r in [0, W) walks the weights in
/// wheel order, and the walk stops as soon as r is no longer above 0: the first segment therefore wins
/// r = 0 as well as its own weight (one value more), and the last one value fewer.
/// </summary>
public static class SpinDraw
{
    /// <summary>The position among <paramref name="chances"/> (the first <paramref name="count"/> of them) that <paramref name="r"/> selects.</summary>
    public static int Index(int[] chances, int count, int r)
    {
        var index = 0;
        var next = 0;
        while (r > 0 && next < count)
        {
            index = next;
            r -= chances[next];
            next++;
        }
        return index;
    }
}
