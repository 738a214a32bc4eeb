/*
 * Tests the NearestFirst queue through its order of use: add items with their distances, sort,
 * then read by index. Items are named in the order they are added, so the result shows both the
 * sorting by distance and the order kept among ties.
 */
using Skyguard.Desktop.Rendering;
using Xunit;

namespace Skyguard.Desktop.Tests.Rendering;

/// <summary>The solid meshes' drawing order: nearest first, and those at one distance always in the order they came.</summary>
public sealed class NearestFirstTests
{
    static string Drawn(NearestFirst<string> queue)
    {
        queue.Sort();
        var order = "";
        for (var i = 0; i < queue.Count; i++) order += queue[i];
        return order;
    }

    [Theory]
    [InlineData(new[] { 30f, 10f, 20f }, "bca")]
    [InlineData(new[] { 0f, 5f, 0f, 0f }, "acdb")]
    [InlineData(new[] { 7f, 7f, 7f, 7f, 7f }, "abcde")]
    public void Nearest_comes_first_and_ties_keep_their_order(float[] distances, string expected)
    {
        var queue = new NearestFirst<string>();
        // For the distances 0, 5, 0, 0 the items a, c and d tie at the front and b goes last,
        // giving "acdb".
        for (var i = 0; i < distances.Length; i++) queue.Add(((char)('a' + i)).ToString(), distances[i]);
        Assert.Equal(expected, Drawn(queue));
    }

    [Fact]
    public void Ties_keep_their_order_past_the_first_capacity_and_after_a_clear()
    {
        var queue = new NearestFirst<string>();
        queue.Add("x", 1f);
        queue.Clear();
        Assert.Equal(0, queue.Count);
        const int Many = 1000;
        // Even numbers are near and odd ones far, so each takes one half of the sorted queue.
        // Padding to four digits makes the ordinal text order equal the order of adding.
        for (var i = 0; i < Many; i++) queue.Add(i.ToString("D4"), i % 2 == 0 ? 0f : 1f);
        queue.Sort();
        Assert.Equal(Many, queue.Count);
        for (var i = 1; i < Many / 2; i++)
        {
            Assert.True(string.CompareOrdinal(queue[i - 1], queue[i]) < 0, "near ones out of order at " + i);
            Assert.True(string.CompareOrdinal(queue[Many / 2 + i - 1], queue[Many / 2 + i]) < 0, "far ones out of order at " + i);
        }
        Assert.Equal("0000", queue[0]);
        Assert.Equal("0001", queue[Many / 2]);
    }
}
