/*
 * Tests when the rating prompt appears and when it stops for good. Show is a counted request: it
 * raises the number under NowKey and opens the prompt from the fifth on, while ShowForce opens it
 * at once without counting. Accepting calls up the market link and marks the player as having
 * rated, after which Show neither counts nor opens. Both the count and the mark live in
 * StoredSettings, so tests seed them before the pages are made.
 */
using Orvane.Controller.Rate;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Settings;

/// <summary>The rating prompt: counted requests under "nowRate", never again once the player was sent to rate.</summary>
public sealed class RatePromptTests
{
    /// <summary>
    /// Five is the first count that shows the prompt; nine shows that later requests still count
    /// and leave it open.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(9, true)]
    public void Counted_requests_show_the_prompt_from_the_fifth(int requests, bool shown)
    {
        using var world = new MenuWorld();

        for (var i = 0; i < requests; i++) world.rate.Show();

        Assert.Equal(shown, world.rate.root!.activeSelf);
        Assert.Equal(requests, StoredSettings.GetInt(Rate.NowKey, 0));
    }

    [Fact]
    public void The_count_is_kept_between_runs()
    {
        // Four requests from an earlier run plus the one below make five.
        using var world = new MenuWorld(() => StoredSettings.SetInt(Rate.NowKey, 4));

        world.rate.Show();

        Assert.True(world.rate.root!.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_rating_counted_requests_never_show_it_again_even_when_nothing_opened(bool launches)
    {
        using var world = new MenuWorld(() => AppSettings.Set(Rate.MarketLinkKey, "https://market.example/app/skyguard"));
        // With false the launcher still records the link but reports that nothing opened; the
        // player counts as having rated all the same.
        world.launches = launches;
        world.rate.ShowForce();

        world.Press(world.rate.accept_btn!);
        for (var i = 0; i < 10; i++) world.rate.Show();

        Assert.Equal(["https://market.example/app/skyguard"], world.opened);
        Assert.Equal(1, StoredSettings.GetInt(Rate.RatedKey, 0));
        Assert.False(world.rate.root!.activeSelf);
        // ShowForce did not count, and the ten requests after rating did not either, so the key
        // was never raised.
        Assert.Equal(0, StoredSettings.GetInt(Rate.NowKey, 0));
    }

    [Fact]
    public void The_menu_button_shows_it_at_once()
    {
        using var world = new MenuWorld();

        world.rate.ShowForce();

        Assert.True(world.rate.root!.activeSelf);
        Assert.False(StoredSettings.HasKey(Rate.NowKey));
    }

    [Fact]
    public void Later_closes_it_and_the_next_request_counts_on()
    {
        using var world = new MenuWorld(() => StoredSettings.SetInt(Rate.NowKey, 5));
        world.rate.Show();

        world.Press(world.rate.cancel_btn!);
        world.rate.Show();

        Assert.True(world.rate.root!.activeSelf);
        // Starts at 5 and gains one for each of the two requests; closing with the later button
        // does not reset it.
        Assert.Equal(7, StoredSettings.GetInt(Rate.NowKey, 0));
        Assert.False(world.rate.isRate);
    }

    [Fact]
    public void Without_a_web_link_the_market_link_is_refused_and_the_player_is_not_asked_again()
    {
        using var world = new MenuWorld(() =>
        {
            AppSettings.Set(Rate.MarketLinkKey, "");
            AppSettings.Set("packageId", "ir.orvane.skyguard");
        });
        // Has to exist before RateUs runs, to catch the line written when the market cannot be
        // opened.
        using var log = new LogLines();

        world.rate.RateUs();

        // The fallback is built from packageId and uses the bazaar scheme. As it is not a web
        // link, it never reaches the launcher, and the log line is the only trace of the attempt.
        Assert.Equal("bazaar://comment?id=ir.orvane.skyguard", Rate.CommentLink());
        Assert.Empty(world.opened);
        Assert.Contains(log.All, line => line.Contains("app market is not installed", System.StringComparison.Ordinal));
        // A refused link still ends the prompting, just as a failed launch does.
        Assert.True(world.rate.isRate);
    }

    [Fact]
    public void The_prompt_registers_with_the_hub()
    {
        using var world = new MenuWorld();

        Assert.Same(world.rate, GameManager.rate);
    }
}
