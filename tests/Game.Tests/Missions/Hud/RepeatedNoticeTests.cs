/*
 * Checks that notices sent to one screen point share a single visible bubble. Mission prepares the
 * templates and the HUD, the tests send texts through WeaponNotices.Current with host steps in
 * between, and Showing lists the texts that are up.
 */
using System.Linq;
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Hud;

/// <summary>A notice said again while its bubble is up restarts that bubble; a different notice at the same point takes its place.</summary>
public sealed class RepeatedNoticeTests
{
    const string Reloading = "در حال بارگذاری";
    const string Empty = "مهمات تموم شده";

    static void Mission()
    {
        Fresh.Run();
        Combat.RecordedNotices.Install();
        HudTemplates.RegisterAll();
        TutorialTemplates.RegisterAll();
        // The layout is created by name, so the templates have to be registered before this call.
        Templates.Instantiate(HudLayout.Name);
    }

    /// <summary>
    /// Inactive bubbles are searched as well, so GetState alone decides what counts as showing.
    /// Sorting makes the result independent of the search order.
    /// </summary>
    static string[] Showing() =>
        EngineObject.FindObjectsOfType<GuideController>(includeInactive: true).Where(b => b.GetState()).Select(b => b.txt!.text).OrderBy(t => t).ToArray();

    [Theory]
    [InlineData(new[] { Reloading, Reloading }, new[] { Reloading })]
    [InlineData(new[] { Reloading, Reloading, Reloading, Reloading, Reloading, Reloading, Reloading, Reloading, Reloading, Reloading }, new[] { Reloading })]
    [InlineData(new[] { Reloading, Empty, Reloading, Empty }, new[] { Empty })]
    [InlineData(new[] { Empty, Reloading }, new[] { Reloading })]
    public void Taps_in_a_row_leave_one_bubble_per_notice(string[] notices, string[] shown)
    {
        using var host = new HeadlessHost();
        Mission();

        foreach (var notice in notices)
        {
            WeaponNotices.Current.ShowGuideOnScreen(notice, new Vector2(0.8f, 0.2f));
            host.Step(1);
        }

        Assert.Equal(shown.OrderBy(t => t), Showing());
    }

    [Fact]
    public void A_repeat_restarts_the_bubble_so_it_outlasts_the_first_showing()
    {
        using var host = new HeadlessHost();
        Mission();
        WeaponNotices.Current.ShowGuideOnScreen(Reloading, new Vector2(0.8f, 0.2f));
        var first = 0;
        // Measures how many steps one showing lasts, so the test holds no fixed duration. The cap
        // ends the loop if the bubble never goes.
        while (Showing().Length > 0 && first < 1000) { host.Step(1); first++; }
        Assert.InRange(first, 2, 999);

        WeaponNotices.Current.ShowGuideOnScreen(Reloading, new Vector2(0.8f, 0.2f));
        // If a showing lasts 100 steps, the repeat comes at 50 and the check at 102: past the end
        // of the first showing, but only about halfway through the second.
        host.Step(first / 2);
        WeaponNotices.Current.ShowGuideOnScreen(Reloading, new Vector2(0.8f, 0.2f));
        host.Step(first / 2 + 2);

        Assert.Equal(new[] { Reloading }, Showing());
    }
}
