using Skyguard.Desktop.Text;
using Xunit;

namespace Skyguard.Desktop.Tests.Text;

public class CacheTests
{
    [Fact]
    public void A_text_drawn_again_is_not_shaped_again()
    {
        var cache = new ShapedTextCache();

        var first = cache.Get("سطح 12");
        var again = cache.Get("سطح 12");

        Assert.Same(first, again);
        Assert.Equal(PersianShaper.Shape("سطح 12"), first.visual);
        Assert.Equal(Hex.Of(PersianShaper.ShapeLine("سطح 12")), Hex.Of(first.lines[0]));
    }

    [Fact]
    public void Looking_up_a_cached_text_allocates_nothing()
    {
        var cache = new ShapedTextCache();
        string label = "مهمات " + 12; // built at run time, as labels are
        cache.Get(label);
        cache.Get(label);

        long before = System.GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++) cache.Get(label);

        Assert.Equal(0, System.GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_direction_is_part_of_the_key()
    {
        var cache = new ShapedTextCache();

        var auto = cache.Get("Skyguard نسخه 1.2");
        var rightToLeft = cache.Get("Skyguard نسخه 1.2", TextDirection.RightToLeft);

        Assert.NotEqual(auto.visual, rightToLeft.visual);
        Assert.Equal(PersianShaper.Shape("Skyguard نسخه 1.2", TextDirection.RightToLeft), rightToLeft.visual);
    }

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
