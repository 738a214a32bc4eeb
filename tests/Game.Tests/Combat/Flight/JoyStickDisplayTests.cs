/*
 * Checks which of the joystick's four quarter marks light up for a direction, and that hiding the
 * stick puts them all out. Stick builds a JoyStick with a named object for each mark, and the
 * tests read back which of those are active.
 */
using System.Linq;
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Flight;

public sealed class JoyStickDisplayTests
{
    static JoyStick Stick()
    {
        var stick = new GameObject("JoyStick").AddComponent<JoyStick>();
        stick.RU = new GameObject("RU");
        stick.RD = new GameObject("RD");
        stick.LU = new GameObject("LU");
        stick.LD = new GameObject("LD");
        return stick;
    }

    /// <summary>
    /// A zero on an axis touches both of its sides: (0, 1) lights RU and LU, and (0, 0) lights all
    /// four.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0.2f, "RU")]
    [InlineData(-0.3f, 0.9f, "LU")]
    [InlineData(0.5f, -0.5f, "RD")]
    [InlineData(-1f, -0.1f, "LD")]
    [InlineData(0f, 1f, "RU LU")]
    [InlineData(0f, 0f, "RU RD LU LD")]
    public void The_marks_show_every_quarter_the_direction_touches(float x, float y, string shown)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var stick = Stick();

        stick.SetHandle(new Vector2(x, y));

        // The names are joined in this order, so the expected strings must list them the same way.
        var marks = new[] { stick.RU!, stick.RD!, stick.LU!, stick.LD! };
        var lit = string.Join(" ", System.Array.FindAll(marks, m => m.activeSelf).Select(m => m.name));
        Assert.Equal(shown, lit);
    }

    [Fact]
    public void Hiding_the_stick_puts_out_every_mark()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var stick = Stick();
        // A centred handle lights every mark, so each has something to lose when the stick is
        // hidden.
        stick.SetHandle(Vector2.Zero);

        stick.HideJoystick();

        Assert.False(stick.RU!.activeSelf || stick.RD!.activeSelf || stick.LU!.activeSelf || stick.LD!.activeSelf);
    }
}
