using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>
/// Removal that looks from the end of a list: what goes is most often what came last (an effect switched
/// off soon after it went on, an object made and then parented), so a long list is not walked from its start.
/// The order of the rest is kept.
/// </summary>
internal static class RecentFirst
{
    public static bool Remove<T>(List<T> list, T item) where T : class
    {
        for (var i = list.Count - 1; i >= 0; i--)
            if (ReferenceEquals(list[i], item))
            {
                list.RemoveAt(i);
                return true;
            }
        return false;
    }
}
