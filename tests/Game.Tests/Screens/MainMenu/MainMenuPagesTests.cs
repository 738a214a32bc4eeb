/*
 * Opens the main menu through MenuWorld and checks the pages reached from its buttons and the
 * badges for waiting rewards. Badges are read after stepping the host for a while, because they
 * follow the wheel and the achievement service with time and not at the instant of a change. The
 * wheel test replaces the clock, so the waiting period passes without real waiting. The screen is
 * reset in a finally block after each test.
 */
using System;
using Orvane.Server;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.MainMenu;

/// <summary>The main menu's way to the wheel, the event, the achievements and the leaderboard, and the badges on its buttons.</summary>
public sealed class MainMenuPagesTests
{
    /// <summary>
    /// Looks the button up by its object name in the scene, so renaming that object breaks the
    /// tests that use it.
    /// </summary>
    static ButtonController ButtonNamed(string name) => GameObject.Find(name)!.GetComponent<ButtonController>()!;

    [Fact]
    public void Each_new_button_opens_its_page_and_the_global_track_is_on_the_menu()
    {
        using var host = new HeadlessHost();
        MenuWorld.Register();
        try
        {
            var menu = MenuWorld.Open(host);

            Assert.False(menu.wheel!.root!.activeInHierarchy);
            Buttons.Press(host, ButtonNamed("WheelButton"));
            Assert.True(menu.wheel.show && menu.wheel.root.activeInHierarchy);
            // The wheel page is closed again before the next menu button is pressed.
            menu.wheel.Hide();

            Assert.False(menu.customEvent!.root!.activeInHierarchy);
            Buttons.Press(host, ButtonNamed("EventButton"));
            Assert.True(menu.customEvent.root.activeInHierarchy);

            // The achievements page cannot be found before its button is pressed, unlike the wheel
            // and event pages, whose hidden roots are already there.
            Assert.Null(EngineObject.FindObjectOfType<AchievementUI>());
            Buttons.Press(host, menu.achievements_btn!);
            var achievements = EngineObject.FindObjectOfType<AchievementUI>();
            Assert.True(achievements!.panel!.activeInHierarchy);
            // The page must list as many achievements as the catalogue holds.
            Assert.Equal(AchievementCatalog.LoadOrEmpty().Length, achievements.countAchievement);

            Buttons.Press(host, menu.leaderboard_btn!);
            Assert.True(LeaderBord.Instance!.root!.activeInHierarchy);

            Assert.True(menu.globalMission!.isActiveAndEnabled);
            Assert.Same(menu.globalMission, GlobalMission.Instance);
        }
        finally { Screen.Reset(); }
    }

    [Fact]
    public void The_wheel_badge_shows_while_a_free_spin_waits_and_comes_back_when_the_period_has_run()
    {
        using var host = new HeadlessHost();
        MenuWorld.Register();
        try
        {
            var now = new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Local);
            // The lambda reads the local variable on every call, so assigning a new value to it
            // below moves the game's clock.
            Clock.Set(() => now);
            var menu = MenuWorld.Open(host);
            Assert.True(menu.wheelBadge!.Shown);
            Assert.Equal("!", menu.wheelBadge.label!.text);

            Buttons.Press(host, menu.wheel_btn!);
            Buttons.Press(host, menu.wheel!.spin_btn!);
            // Runs two seconds past the length of the roll, so the wheel has stopped and the badge
            // has had time to react.
            host.StepSeconds(menu.wheel.time + 2f);
            Assert.False(menu.wheel.rolling);
            Assert.False(menu.wheelBadge.Shown);

            // Jumps ahead by exactly one period from the time of the spin, which must be enough to
            // free the next one. The second stepped after it gives the badge time to notice.
            now = now.AddSeconds(WheelData.Current.period);
            host.StepSeconds(1f);
            Assert.True(menu.wheelBadge.Shown);
        }
        finally { Screen.Reset(); }
    }

    [Fact]
    public void The_achievements_badge_counts_the_ready_rewards_and_hides_once_they_are_claimed()
    {
        using var host = new HeadlessHost();
        MenuWorld.Register();
        try
        {
            var menu = MenuWorld.Open(host);
            var badge = menu.achievementsBadge!;
            Assert.False(badge.Shown);

            var service = Achievement.Existing!;
            var first = service.achivments[0];
            // Reports the target value of the first level, so at least one reward becomes ready to
            // claim.
            service.Report(first.counts, first.levels[0].value, first.subject);
            host.StepSeconds(1f);
            Assert.True(badge.Shown);
            // Compared with the service's own count instead of a fixed number, because one report
            // may make more than one reward ready.
            Assert.Equal(service.CountReady().ToString(System.Globalization.CultureInfo.InvariantCulture), badge.label!.text);

            Assert.True(service.ClaimAll() > 0);
            host.StepSeconds(1f);
            // The badge must agree with the count, and the next check requires it hidden; together
            // they show that nothing was left to claim.
            Assert.Equal(service.CountReady() > 0, badge.Shown);
            Assert.False(badge.Shown);
        }
        finally { Screen.Reset(); }
    }
}
