/*
 * Feeds key states into Input and checks that they act as the HUD's own controls: the stick, the
 * three gun buttons and the pause. The stick is also checked through KeyboardStick.Combine, which
 * merges keys with a touch on the stick.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Hud;

public sealed class KeyControlTests
{
    [Theory]
    [InlineData(KeyCode.W, 0f, 1f)]
    [InlineData(KeyCode.UpArrow, 0f, 1f)]
    [InlineData(KeyCode.S, 0f, -1f)]
    [InlineData(KeyCode.A, -1f, 0f)]
    [InlineData(KeyCode.RightArrow, 1f, 0f)]
    public void Keys_move_the_stick(KeyCode key, float x, float y)
    {
        using var world = new HudWorld();
        Input.SetKey(key, true);
        // No step runs after the key goes down, so GetJoyStick has to read the keys when it is
        // called.
        Assert.Equal(new Vector3(x, y, 0f), world.hud.GetJoyStick());
        Input.SetKey(key, false);
        world.host.Step(1);
        Assert.Equal(Vector3.Zero, world.hud.GetJoyStick());
    }

    /// <summary>
    /// The sum is limited axis by axis: x is 0.6 + 1 = 1.6, held to 1, while y keeps its 0.5. It
    /// isn't scaled to unit length, which would change y too.
    /// </summary>
    [Fact]
    public void Keys_add_to_the_stick_within_its_range() =>
        Assert.Equal(new Vector2(1f, 0.5f), KeyboardStick.Combine(new Vector2(0.6f, 0.5f), new Vector2(1f, 0f)));

    [Theory]
    [InlineData(KeyCode.Space, 0)]
    [InlineData(KeyCode.J, 0)]
    [InlineData(KeyCode.K, 1)]
    [InlineData(KeyCode.L, 2)]
    public void Keys_press_and_release_the_gun_buttons(KeyCode key, int index)
    {
        using var world = new HudWorld();
        var guns = new Gun[3];
        var buttons = new[] { world.hud.gun_01!, world.hud.gun_02!, world.hud.gun_03! };
        for (var i = 0; i < 3; i++)
        {
            var go = new GameObject("Gun " + i);
            // With its object inactive the gun doesn't update itself, so a change of fire comes
            // from the button.
            go.SetActive(false);
            guns[i] = go.AddComponent<Gun>();
            buttons[i].SetGun(guns[i]);
        }
        Input.SetKey(key, true);
        world.host.Step(1);
        // The other two guns are checked as well, so a key that reaches more than its own button
        // fails.
        for (var i = 0; i < 3; i++) Assert.Equal(i == index, guns[i].fire);
        Input.SetKey(key, false);
        world.host.Step(1);
        Assert.False(guns[index].fire);
    }

    [Fact]
    public void Escape_pauses_at_time_scale_zero()
    {
        using var world = new HudWorld();
        world.host.Step(1);
        Input.SetKey(KeyCode.Escape, true);
        world.host.Step(1);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(world.hud.pausePage!.root!.activeInHierarchy);
    }
}
