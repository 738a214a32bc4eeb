/*
 * Checks where weapon notices go once the HUD, the guide and the currency prompt are registered.
 * Mission installs a recorder first and then builds the HUD, so whatever the HUD doesn't handle
 * itself ends up in the recorder. An empty recorder therefore proves that a notice was taken, and
 * an entry in it that the notice was passed on.
 */
using System.Numerics;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Hud;

/// <summary>With the HUD up, the weapons' guide notices reach the guide's bubble and the buy offer the currency prompt.</summary>
public sealed class HudNoticeRoutingTests
{
    /// <summary>
    /// The caller must hold a HeadlessHost already. The recorder has to go in before the HUD is
    /// instantiated, or it would replace the HUD's notices instead of standing behind them.
    /// </summary>
    static (HUD hud, Combat.RecordedNotices before) Mission()
    {
        Fresh.Run();
        var before = Combat.RecordedNotices.Install();
        HudTemplates.RegisterAll();
        TutorialTemplates.RegisterAll();
        Templates.Register(nameof(BuyCurrency), BuyCurrencyView.Build);
        return (Templates.Instantiate(HudLayout.Name)!.GetComponent<HUD>()!, before);
    }

    /// <summary>
    /// Returns the first pooled bubble that is showing, or null when none is.
    /// </summary>
    static GuideController? Showing()
    {
        foreach (var bubble in Guide.Instance!.pool.Items) if (bubble.GetState()) return bubble;
        return null;
    }

    [Fact]
    public void A_guide_notice_at_a_viewport_point_shows_the_bubble_there_and_logs_nothing()
    {
        using var host = new HeadlessHost();
        var (_, before) = Mission();

        WeaponNotices.Current.ShowGuideOnScreen("در حال بارگذاری", new Vector2(0.5f, 0.5f));

        var bubble = Assert.IsType<GuideController>(Showing());
        Assert.Equal("در حال بارگذاری", bubble.txt!.text);
        // Viewport 0.5, 0.5 is the middle of the screen, so the bubble must sit at half the width
        // and half the height.
        Assert.Equal(new Vector2(Screen.width / 2f, Screen.height / 2f), bubble.Position());
        Assert.Empty(before.shown);
    }

    [Fact]
    public void The_buy_offer_opens_the_currency_prompt_and_accepting_runs_the_weapons_action()
    {
        using var host = new HeadlessHost();
        var (_, before) = Mission();
        var accepted = 0;

        WeaponNotices.Current.ShowBuyCurrency("پیام", "منابع کافی نیست", () => accepted++);

        var prompt = BuyCurrency.Instance!;
        Assert.True(prompt.isOpen);
        Assert.Equal(("پیام", "منابع کافی نیست"), (prompt.header_txt!.text, prompt.title_txt!.text));
        prompt.yes_btn!.onClick!();
        // Accepting must run the weapon's action once and close the prompt as well.
        Assert.Equal(1, accepted);
        Assert.False(prompt.isOpen);
        Assert.Empty(before.shown);
    }

    [Fact]
    public void A_guide_notice_at_a_world_point_behind_the_camera_goes_to_the_notices_before()
    {
        using var host = new HeadlessHost();
        var (_, before) = Mission();
        var view = new GameObject("Main Camera") { tag = "MainCamera" };
        view.AddComponent<Camera>();

        // The camera is at the origin looking along positive Z, so this point has no place on the
        // screen and the notice falls back to the recorder.
        WeaponNotices.Current.ShowGuide("x", new Vector3(0, 0, -10));

        Assert.Null(Showing());
        Assert.Single(before.shown);
    }
}
