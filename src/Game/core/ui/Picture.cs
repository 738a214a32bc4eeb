using System;
using Skyguard.Engine;
using Skyguard.Game.Data;

namespace Orvane;

/// <summary>
/// A picture the host draws itself: a shape in a colour (currency icons, reward icons).
/// Authored as { "shape": "Circle", "color": "#F5C542" }.
/// </summary>
public sealed class Picture
{
    public string shape = "Circle";
    public string color = "#FFFFFF";

    public Picture() { }

    public Picture(string shape, string color)
    {
        this.shape = shape;
        this.color = color;
    }

    public void Validate(DataCheck check, string field)
    {
        check.NotEmpty(shape, field + ".shape");
        try { Color.FromHex(color); }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            check.Fail(field + ".color", "\"" + color + "\" is not a colour such as \"#F5C542\"");
        }
    }

    public override string ToString() => shape + " " + color;
}
