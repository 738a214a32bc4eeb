/*
 * Checks how a reward button counts its remaining views and when it gets them back. Armed builds a
 * button and calls Init, run.Watch uses up one view, and Rebuilt replaces the button to imitate
 * returning to its scene. With saveDay the count lives in stored settings and survives the rebuild
 * until the day number changes. The tests set the date through run.Today before the Init or
 * rebuild that should notice it.
 */
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Ads;

/// <summary>A button with saveDay allows maxShow rewards per day of the month; one without gets its views back with every creation.</summary>
public sealed class AdsDailyCapTests
{
    static AdsUnit Armed(AdsRun run, int maxShow = 2, bool saveDay = true)
    {
        var unit = run.Unit("WinVideo", maxShow, saveDay);
        unit.Init("X2", () => { });
        return unit;
    }

    /// <summary>
    /// The step lets the old button's destruction finish before a new one with the same name is
    /// made.
    /// </summary>
    static AdsUnit Rebuilt(AdsRun run, AdsUnit old, int maxShow = 2, bool saveDay = true)
    {
        EngineObject.Destroy(old.gameObject);
        run.host.Step();
        return Armed(run, maxShow, saveDay);
    }

    [Fact]
    public void Two_rewards_close_the_button_for_the_day_and_the_next_day_opens_both_views_again()
    {
        using var run = new AdsRun();
        run.Today(2026, 3, 5);
        var unit = Armed(run);
        run.Watch(unit);
        // Init is called again between the two videos to arm the button for the next one.
        unit.Init("X2", () => { });
        run.Watch(unit);

        unit = Rebuilt(run, unit);
        Assert.False(unit.button!.gameObject.activeSelf);
        Assert.Equal("0/2", unit.count_txt!.text);

        run.Today(2026, 3, 6);
        unit = Rebuilt(run, unit);
        Assert.True(unit.button!.gameObject.activeSelf);
        Assert.Equal("2/2", unit.count_txt!.text);
    }

    /// <summary>
    /// Both views are spent on 5 March. On 5 April the day number is again 5, so the button stays
    /// closed; 6 April and 6 March both differ and open it.
    /// </summary>
    [Theory]
    [InlineData(4, 5, false)]
    [InlineData(4, 6, true)]
    [InlineData(3, 6, true)]
    public void Only_the_day_of_the_month_is_compared(int month, int day, bool open)
    {
        using var run = new AdsRun();
        run.Today(2026, 3, 5);
        var unit = Armed(run);
        run.Watch(unit);
        unit.Init("X2", () => { });
        run.Watch(unit);

        run.Today(2026, month, day);
        unit = Rebuilt(run, unit);

        Assert.Equal(open, unit.button!.gameObject.activeSelf);
        Assert.Equal(open ? "2/2" : "0/2", unit.count_txt!.text);
    }

    [Fact]
    public void A_new_day_opens_the_views_at_the_next_Init_of_a_button_that_stayed_in_its_scene()
    {
        using var run = new AdsRun();
        run.Today(2026, 3, 5);
        var unit = Armed(run, maxShow: 1);
        run.Watch(unit);
        // With the single view spent, it is this Init that closes the button.
        unit.Init("X2", () => { });
        Assert.False(unit.button!.gameObject.activeSelf);

        run.Today(2026, 3, 6);
        // No rebuild here: Init on the same object has to compare the day again by itself.
        unit.Init("X2", () => { });

        Assert.True(unit.button.gameObject.activeSelf);
        Assert.Equal("1/1", unit.count_txt!.text);
    }

    [Fact]
    public void Without_saveDay_the_views_come_back_with_every_creation_and_nothing_is_stored()
    {
        using var run = new AdsRun();
        var unit = Armed(run, maxShow: 1, saveDay: false);
        run.Watch(unit);
        unit.Init("X2", () => { });
        Assert.False(unit.button!.gameObject.activeSelf);

        unit = Rebuilt(run, unit, maxShow: 1, saveDay: false);

        Assert.True(unit.button!.gameObject.activeSelf);
        Assert.Equal("1/1", unit.count_txt!.text);
        // Stored keys end with the unit's name, so finding none shows that the count was kept only
        // in the object.
        Assert.DoesNotContain(StoredSettings.Keys, k => k.EndsWith("WinVideo", System.StringComparison.Ordinal));
    }
}
