/*
 * Fills a cache of capacity 4 with 100 entries while reading one label after every insertion. The
 * label has to survive, old unread entries have to go, and the count may reach twice the capacity.
 */
using Skyguard.Desktop.Text;
using Xunit;

namespace Skyguard.Desktop.Tests.Text;

public class CacheTests
{
    [Fact]
    public void The_cache_stays_bounded_while_an_entry_in_use_survives()
    {
        var cache = new BoundedCache<string, int>(capacity: 4);
        cache.Add("label", 1);

        for (int i = 0; i < 100; i++)
        {
            cache.Add("text " + i, i);
            Assert.True(cache.TryGet("label", out int label));
            Assert.Equal(1, label);
            Assert.True(cache.Count <= 8);
        }
        Assert.False(cache.TryGet("text 0", out _));
        Assert.True(cache.TryGet("text 99", out int last));
        Assert.Equal(99, last);
    }
}
