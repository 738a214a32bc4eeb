/*
 * Follows the two-layer health bars: a front that jumps to the new ratio and a trail that slides
 * after it. The first tests drive the player's bar through SetProgesBar, whose second argument
 * turns the hit flash on. The others take a floating bar from GetHpShower, tie it to a unit and
 * check its fill, its reuse and its place on the screen.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Hud;

public sealed class HealthBarTests
{
    [Fact]
    public void Hit_drops_the_front_at_once_and_the_trail_slides_over_one_second()
    {
        using var world = new HudWorld();
        world.host.Step(1);
        var hud = world.hud;
        hud.SetProgesBar(0.6f, true);
        Assert.Equal(0.6f, hud.progesBar!.fillAmount, 3);
        Assert.True(hud.hitAnimator!.IsInState("Hit"));

        world.host.StepSeconds(0.5f);
        // Halfway through the second, the trail has gone half the way from 1 to 0.6, which is
        // about 0.8.
        Assert.InRange(hud.progesBar_back!.fillAmount, 0.75f, 0.85f);

        // The total is now 1.1 seconds, just past the slide's end, so both layers must meet at
        // 0.6.
        world.host.StepSeconds(0.6f);
        Assert.Equal(0.6f, hud.progesBar_back.fillAmount, 3);
        Assert.Equal(0.6f, hud.progesBar.fillAmount, 3);
    }

    [Fact]
    public void Reset_fills_the_bar_without_the_flash()
    {
        using var world = new HudWorld();
        var hud = world.hud;
        hud.SetProgesBar(0.3f, true);
        // Two seconds let the first hit's flash and trail run out, so a flash seen later could
        // come from the reset alone.
        world.host.StepSeconds(2f);
        Assert.False(hud.hitAnimator!.IsInState("Hit"));

        hud.SetProgesBar(1f, false);
        Assert.Equal(1f, hud.progesBar!.fillAmount, 3);
        Assert.False(hud.hitAnimator.IsInState("Hit"));
        world.host.StepSeconds(1.1f);
        Assert.Equal(1f, hud.progesBar_back!.fillAmount, 3);
    }

    [Fact]
    public void Flash_ends_even_with_time_stopped()
    {
        using var world = new HudWorld();
        world.hud.SetProgesBar(0.5f, true);
        // Time stops after the flash has begun, so it can end within these 60 frames only if it
        // doesn't follow the time scale.
        Time.timeScale = 0f;
        world.host.Step(60);
        Assert.False(world.hud.hitAnimator!.IsInState("Hit"));
        Assert.Equal(0.5f, world.hud.progesBar!.fillAmount, 3);
    }

    [Fact]
    public void Floating_bar_shows_the_ratio_and_trails()
    {
        using var world = new HudWorld();
        var unit = new GameObject("Unit").AddComponent<Hp>();
        var bar = (HpUiController)world.hud.GetHpShower()!;
        bar.Show(unit, true, 2f);
        Assert.True(bar.GetState());
        Assert.Equal(bar.red, bar.progesBar!.color);

        bar.SetValue(new Orvane.LargeNumber(25, 0), new Orvane.LargeNumber(100, 0));
        Assert.Equal(0.25f, bar.progesBar.fillAmount, 3);
        world.host.StepSeconds(0.2f);
        // The front is already at 25 / 100 = 0.25, while the trail is still on its way down from
        // full.
        Assert.InRange(bar.progesbarBack!.fillAmount, 0.3f, 0.95f);
        world.host.StepSeconds(5f);
        Assert.Equal(0.25f, bar.progesbarBack.fillAmount, 2);

        bar.SetValue(Orvane.LargeNumber.Zero, new Orvane.LargeNumber(100, 0));
        Assert.Equal(0f, bar.progesBar.fillAmount);

        // A bar in use isn't handed out again, so a second request gives another one. Once hidden,
        // the first bar is given out again.
        Assert.NotSame(bar, world.hud.GetHpShower());
        bar.Hide();
        Assert.Same(bar, world.hud.GetHpShower());
    }

    [Fact]
    public void The_floating_bar_stands_over_its_unit_and_hides_while_the_unit_is_behind_the_camera()
    {
        using var world = new HudWorld();
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        var unit = new GameObject("Unit").AddComponent<Hp>();
        // The camera stands at the origin and looks along positive Z, so z 40 is in front of it
        // and z -40, set later, is behind.
        unit.transform.position = new System.Numerics.Vector3(0f, 0f, 40f);
        var bar = (HpUiController)world.hud.GetHpShower()!;
        bar.Show(unit, true, 1f);
        world.host.Step(2);

        // The bar is anchored to the unit's position plus its pivot, so the expected screen point
        // must include that offset.
        var over = camera.WorldToScreenPoint(unit.transform.position + bar.pivot);
        var at = bar.GetComponent<RectTransform>()!.screenPosition;
        Assert.Equal(over.X, at.X, 1);
        Assert.Equal(over.Y, at.Y, 1);
        Assert.False(bar.GetComponent<WorldAnchor>()!.isHidden);

        unit.transform.position = new System.Numerics.Vector3(0f, 0f, -40f);
        world.host.Step(2);
        Assert.True(bar.GetComponent<WorldAnchor>()!.isHidden);
    }
}
