/*
 * Checks name lookup, mask building and conversion to int. Names are set through static calls, so
 * each test first sets the ones it relies on, while "Default", "Ignore Raycast" and "UI" are
 * expected at layers 0, 2 and 5 without that.
 */
using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>The layer-name table and the masks built from it.</summary>
public class LayerMaskTests
{
    /// <summary>
    /// An unknown name adds no bit instead of failing, and no names at all give an empty mask.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Default" }, 1)]
    [InlineData(new[] { "Ignore Raycast", "UI" }, (1 << 2) | (1 << 5))]
    [InlineData(new[] { "Ground", "Enemy" }, (1 << 8) | (1 << 9))]
    [InlineData(new[] { "Enemy", "no such layer" }, 1 << 9)]
    [InlineData(new string[0], 0)]
    public void Get_mask_sets_the_bits_of_named_layers(string[] names, int expected)
    {
        LayerMask.SetName(8, "Ground");
        LayerMask.SetName(9, "Enemy");
        Assert.Equal(expected, LayerMask.GetMask(names));
    }

    [Fact]
    public void Names_map_to_layers_both_ways()
    {
        LayerMask.SetName(12, "Friend");
        Assert.Equal(12, LayerMask.NameToLayer("Friend"));
        Assert.Equal("Friend", LayerMask.LayerToName(12));
        Assert.Equal(-1, LayerMask.NameToLayer("nothing"));
        // Reading a layer beyond the range gives an empty name, whereas naming one throws.
        Assert.Equal("", LayerMask.LayerToName(40));

        // Setting an empty name takes the old one out of the lookup.
        LayerMask.SetName(12, "");
        Assert.Equal(-1, LayerMask.NameToLayer("Friend"));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void Naming_a_layer_outside_the_range_is_refused(int layer)
    {
        Assert.Throws<System.ArgumentOutOfRangeException>(() => LayerMask.SetName(layer, "x"));
    }

    [Fact]
    public void A_mask_converts_to_and_from_int()
    {
        // Bits 3 and 0 make 8 + 1 = 9.
        LayerMask mask = (1 << 3) | 1;
        int value = mask;
        Assert.Equal(9, value);
        Assert.True(mask.Contains(3));
        Assert.False(mask.Contains(2));
    }
}
