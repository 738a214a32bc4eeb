/*
 * Gives the HUD's gun buttons hand-made guns and checks what the buttons display and what pressing
 * and releasing them does. StillGun makes a gun on an inactive object, the test sets its state,
 * SetGun ties it to a button, and steps let the button redraw. Notices are caught by a recorder,
 * which also keeps the viewport point where the last one was placed.
 */
using Skyguard.Engine;
using Skyguard.Game.Tests.Combat;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Hud;

public sealed class GunButtonTests
{
    // The gun's own object stays inactive so only the button moves its state.
    static Gun StillGun(int nowCount, int capacity, int ammo)
    {
        var go = new GameObject("Gun");
        go.SetActive(false);
        var gun = go.AddComponent<Gun>();
        gun.nowCount = nowCount;
        gun.Capecity = capacity;
        gun.ammo = ammo;
        return gun;
    }

    [Fact]
    public void Ready_shows_count_and_magazine_fill()
    {
        using var world = new HudWorld();
        var button = world.hud.gun_01!;
        button.SetGun(StillGun(3, 10, 20));
        world.host.Step(2);
        // The text adds magazine and reserve, 3 + 20 = 23, while the fill is the magazine alone, 3
        // / 10 = 0.3.
        Assert.Equal("23", button.valueShower_txt!.text);
        Assert.Equal(0.3f, button.progesBar_img!.fillAmount, 3);
        Assert.True(button.ani!.IsInState("Full"));
        Assert.True(button.valueShower_txt.gameObject.activeSelf);
        Assert.False(button.infinite_obj!.activeSelf);
    }

    [Fact]
    public void Reloading_fill_grows_over_the_reload_time()
    {
        using var world = new HudWorld();
        var gun = StillGun(0, 10, 20);
        gun.state = Gun.State.Reloading;
        gun.realodingTime = 2f;
        // The fill is measured from cashTime, so the reload starts now: with a 2 second reload it
        // is near 0.25 after 0.5 seconds and near 0.75 after 1.5.
        gun.cashTime = Time.time;
        var button = world.hud.gun_02!;
        button.SetGun(gun);
        world.host.StepSeconds(0.5f);
        var early = button.progesBar_img!.fillAmount;
        world.host.StepSeconds(1f);
        var late = button.progesBar_img.fillAmount;
        Assert.InRange(early, 0.15f, 0.35f);
        Assert.InRange(late, 0.65f, 0.85f);
    }

    [Fact]
    public void Infinite_gun_shows_the_mark_instead_of_the_count()
    {
        using var world = new HudWorld();
        var gun = StillGun(3, 10, 0);
        // The flag is set before SetGun and no step follows, so SetGun itself must swap the count
        // for the mark.
        gun.isInfinite = true;
        world.hud.gun_03!.SetGun(gun);
        Assert.False(world.hud.gun_03.valueShower_txt!.gameObject.activeSelf);
        Assert.True(world.hud.gun_03.infinite_obj!.activeSelf);
    }

    /// <summary>
    /// The magazine and reserve are empty in both rows, so the gun's state alone picks the notice.
    /// </summary>
    [Theory]
    [InlineData(Gun.State.Off, "screen:مهمات تموم شده")]
    [InlineData(Gun.State.Reloading, "screen:در حال بارگذاری")]
    public void Releasing_an_unready_gun_says_why(Gun.State state, string notice)
    {
        using var world = new HudWorld();
        var notices = RecordedNotices.Install();
        var gun = StillGun(0, 10, 0);
        gun.state = state;
        gun.cashTime = Time.time;
        var button = world.hud.gun_01!;
        button.SetGun(gun);
        world.host.Step(2);
        button.Down();
        // An unready gun still gets its fire flag on Down and loses it on Up; the notice is looked
        // for after the release.
        Assert.True(gun.fire);
        button.Up();
        Assert.False(gun.fire);
        Assert.Contains(notice, notices.shown);
        if (state == Gun.State.Off) Assert.True(button.ani!.IsInState("Empety"));

        // The bubble's tail touches the round face on its upper shoulder, on the side of the screen's centre.
        var box = button.GetComponent<RectTransform>()!.GetScreenRect();
        Assert.True(box.height > 0f);
        // The recorded point is a fraction of the screen, so it is scaled to pixels before it is
        // compared with the button's rectangle.
        var point = new System.Numerics.Vector2(notices.lastViewport.X * Screen.width, notices.lastViewport.Y * Screen.height);
        // Half the width is the radius of the round face, so the point must lie on its rim to
        // within one pixel.
        Assert.Equal(box.width / 2f, System.Numerics.Vector2.Distance(point, box.center), 1f);
        Assert.True(point.Y > box.center.Y);
        Assert.True(System.MathF.Abs(point.X - Screen.width / 2f) < System.MathF.Abs(box.center.X - Screen.width / 2f));
    }

    [Fact]
    public void Releasing_a_ready_gun_says_nothing()
    {
        using var world = new HudWorld();
        var notices = RecordedNotices.Install();
        var button = world.hud.gun_01!;
        button.SetGun(StillGun(5, 10, 5));
        button.Down();
        button.Up();
        Assert.Empty(notices.shown);
    }
}
