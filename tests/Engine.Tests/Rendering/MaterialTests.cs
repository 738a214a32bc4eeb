/*
 * Checks that material values can be read and written by name, that the built-in colours answer to
 * names as well, and that a copied material shares nothing with its source.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class MaterialTests
{
    [Fact]
    public void Named_parameters_round_trip_and_missing_ones_read_zero()
    {
        var m = new Material("hull");
        m.SetFloat("_Glossiness", 0.4f);
        m.SetVector("_Wind", new Vector4(1f, 2f, 3f, 4f));
        m.SetColor("_Stripe", Color.red);
        Assert.Equal(0.4f, m.GetFloat("_Glossiness"));
        Assert.Equal(new Vector4(1f, 2f, 3f, 4f), m.GetVector("_Wind"));
        Assert.Equal(Color.red, m.GetColor("_Stripe"));
        Assert.True(m.HasProperty("_Stripe"));
        Assert.False(m.HasProperty("_Missing"));
        Assert.Equal(0f, m.GetFloat("_Missing"));
    }

    /// <summary>
    /// Writing through the name must reach the same value as the property, in contrast to
    /// "_Stripe", which is only a named parameter. The additive shader also makes the material
    /// transparent.
    /// </summary>
    [Fact]
    public void Colour_names_alias_the_colour_properties()
    {
        var m = new Material("glow", Color.white, ShaderKind.Additive);
        m.SetColor("_Color", Color.green);
        m.SetColor("_EmissionColor", Color.yellow);
        Assert.Equal(Color.green, m.color);
        Assert.Equal(Color.yellow, m.emissionColor);
        Assert.True(m.HasProperty("_Color"));
        Assert.True(m.isTransparent);
    }

    /// <summary>
    /// Changes both a named parameter and the colour, since a copy that shared the parameter
    /// storage could still pass on colour alone.
    /// </summary>
    [Fact]
    public void Copies_are_independent()
    {
        var original = new Material("a", Color.red);
        original.SetFloat("_F", 1f);
        var copy = new Material(original);
        copy.SetFloat("_F", 2f);
        copy.color = Color.blue;
        Assert.Equal(1f, original.GetFloat("_F"));
        Assert.Equal(Color.red, original.color);
    }
}
