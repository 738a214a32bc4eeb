/*
 * Checks how a granted amount travels from the ledger to the balance as flying icons. A grant
 * passed to AddCurrency with a start position is split into equal icons, launched one after
 * another, and the balance grows only as they land on the display registered for that currency.
 * EconomyRun.Follow registers such a display, returns its transform and writes the credits it sees
 * to a Journal. Time moves only through the host, so a test first grants, then steps the host past
 * the flight, then reads the balance. The remaining tests cover a missing display, a missing
 * fly-in, picture-only icons and registration with the ledger.
 */
using System.Linq;
using System.Numerics;
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Economy.Rewards;

/// <summary>A reward flies as a few icons, each crediting its share when it reaches the currency's display.</summary>
public sealed class RewardFlyInTests
{
    /// <summary>
    /// 1 + 5 + 0.5 = 6.5 seconds. At a twentieth of a second between icons, the last half second
    /// covers ten gaps, while the four icons launched for 10 coins need only three.
    /// </summary>
    const float WholeFlight = 1f + 5f + 0.5f; // pop-out, flight, and the spacing of the icons

    /// <summary>
    /// GetState filters out icons that have landed or were hidden, so the length is the number
    /// still in flight.
    /// </summary>
    static ItemRewardShower[] Flying() =>
        EngineObject.FindObjectsOfType<ItemRewardShower>().Where(i => i.GetState()).ToArray();

    /// <summary>
    /// Starting from 500 coins, 10 becomes four icons of 2.5, 3 becomes three of 1, and 2.5 becomes
    /// two of 1.25. An amount of 0.5 launches no icon and leaves the balance at 500, just as 0
    /// does.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { "display:502.5", "display:505", "display:507.5", "display:510" })]
    [InlineData(3, new[] { "display:501", "display:502", "display:503" })]
    [InlineData(2.5, new[] { "display:501.25", "display:502.5" })]
    [InlineData(0.5, new string[0])]
    [InlineData(0, new string[0])]
    public void The_reward_is_credited_in_equal_parts_as_the_icons_arrive(double amount, string[] credits)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();
        var journal = new Journal();
        EconomyRun.Follow(ledger, Kind.Coin, journal);

        ledger.AddCurrency(new CurrencyManager.CurrencyNeeded(Kind.Coin, amount), Vector3.Zero, "Reward", "");
        // No frame has run yet, so the journal must be empty: the launch itself credits nothing.
        Assert.Empty(journal.entries);
        host.StepSeconds(WholeFlight);

        Assert.Equal(credits, journal.entries);
        Assert.Equal((LargeNumber)500 + (credits.Length > 0 ? amount : 0), ledger.CountCurrency(0));
        Assert.Empty(Flying());
    }

    [Fact]
    public void A_grant_of_100_flies_four_icons_of_25_a_twentieth_of_a_second_apart()
    {
        // Frames of 0.01 seconds are fine enough to see the gap of 0.05 between launches: one icon
        // after 4 frames (0.04), two after 6 (0.06). After 26 frames (0.26) the fourth has left,
        // at about 0.15, and the first is still in its one-second pop-out.
        using var host = new HeadlessHost(frameSeconds: 0.01f);
        Fresh.Run();
        var ledger = EconomyRun.Start();
        EconomyRun.Follow(ledger, Kind.Gem, new Journal());

        ledger.AddCurrency(new CurrencyManager.CurrencyNeeded(Kind.Gem, 100), new Vector3(100, 100, 0), "", "");
        Assert.Single(Flying());
        host.Step(4);
        Assert.Single(Flying());
        host.Step(2);
        Assert.Equal(2, Flying().Length);
        host.Step(20);

        var icons = Flying();
        Assert.Equal(4, icons.Length);
        Assert.All(icons, i => Assert.Equal("25", i.count_txt!.text));
        Assert.All(icons, i => Assert.Equal((LargeNumber)25, i.reward.count));
    }

    [Fact]
    public void Icons_fly_and_credit_while_the_game_is_paused()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();
        EconomyRun.Follow(ledger, Kind.Coin, new Journal());
        // With the time scale at zero, scaled time stands still, so the icons can arrive only if
        // their delay and movement run on unscaled time.
        Time.timeScale = 0;

        ledger.AddCurrency(new CurrencyManager.CurrencyNeeded(Kind.Coin, 40), Vector3.Zero, "", "");
        host.StepSeconds(WholeFlight);

        Assert.Equal((LargeNumber)540, ledger.CountCurrency(0));
    }

    [Fact]
    public void Icons_end_on_the_last_registered_display()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();
        // Two displays are registered for the same currency. The order of these calls matters,
        // since the later one must become the target.
        EconomyRun.Follow(ledger, Kind.Coin, new Journal(), "older").position = new Vector3(10, 10, 0);
        EconomyRun.Follow(ledger, Kind.Coin, new Journal(), "newer").position = new Vector3(900, 650, 0);

        // One coin launches a single icon, which lets the test hold on to that icon and follow it
        // to the end.
        ledger.AddCurrency(new CurrencyManager.CurrencyNeeded(Kind.Coin, 1), new Vector3(640, 100, 0), "", "");
        var icon = Assert.Single(Flying());
        Assert.Equal(new Vector2(900, 650), icon.target2);
        host.StepSeconds(WholeFlight);

        Assert.False(icon.GetState());
        // A landed icon is hidden but keeps its last position, so the landing point can still be
        // read.
        Assert.Equal(new Vector3(900, 650, 0), icon.position);
        Assert.Same(ledger.GetCurrency(Kind.Coin)!.LastShower, ledger.cashtr);
    }

    [Fact]
    public void An_icon_first_pops_out_away_from_its_target()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();
        EconomyRun.Follow(ledger, Kind.Coin, new Journal()).position = new Vector3(1000, 700, 0);
        var start = new Vector2(200, 100);

        // The pop-out point is held to a range rather than one value, so twenty launches are
        // checked.
        for (var i = 0; i < 20; i++)
        {
            ledger.AddCurrency(new CurrencyManager.CurrencyNeeded(Kind.Coin, 1), new Vector3(start, 0), "", "");
            var icon = Flying()[^1];
            // The division is per axis, giving the pop-out as a fraction of the way to the target.
            // The target is 800 right and 600 up from the start, so 0.05 to 0.5 means 40 to 400
            // units left and 30 to 300 down. A negative value would mean the icon popped towards
            // the target.
            var away = (start - icon.target1) / (new Vector2(1000, 700) - start);
            Assert.InRange(away.X, 0.05f, 0.5f);
            Assert.InRange(away.Y, 0.05f, 0.5f);
            // Hiding the icon drops it from Flying, so it can't be picked again in the next pass.
            icon.Hide();
        }
    }

    [Fact]
    public void Without_a_display_the_icons_fly_below_the_screen_and_the_reward_still_arrives()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        using var log = new LogLines();
        var ledger = EconomyRun.Start();

        ledger.AddCurrency(new CurrencyManager.CurrencyNeeded(Kind.EctraChance, 2), Vector3.Zero, "", "");
        var icon = Flying()[0];

        Assert.Contains("error: Not Found Shower", log.All);
        // Half the width and minus one full height: centred, and a whole screen height under the
        // bottom edge.
        Assert.Equal(new Vector2(Screen.width * 0.5f, -Screen.height), icon.target2);
        host.StepSeconds(WholeFlight);
        Assert.Equal((LargeNumber)3, ledger.CountCurrency(2));
    }

    [Fact]
    public void Without_a_fly_in_the_reward_is_credited_at_once()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        using var log = new LogLines();
        var ledger = EconomyRun.Start(withFlyIn: false);

        // No frame is stepped after this call, so both amounts must be in the balances when it
        // returns: 500 + 10 coins and 10 + 1 gems. The error is logged once per amount, hence two.
        ledger.AddCurrency([new CurrencyManager.CurrencyNeeded(Kind.Coin, 10), new CurrencyManager.CurrencyNeeded(Kind.Gem, 1)], Vector3.Zero, "", "");

        Assert.Equal((LargeNumber)510, ledger.CountCurrency(0));
        Assert.Equal((LargeNumber)11, ledger.CountCurrency(1));
        Assert.Equal(2, log.Count("error: Not set Shower"));
    }

    [Fact]
    public void A_picture_fly_in_credits_nothing_runs_its_action_and_leaves_other_grants_alone()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();
        EconomyRun.Follow(ledger, Kind.Coin, new Journal());
        var arrived = 0;

        ledger.AddCurrency(new CurrencyManager.CurrencyNeeded(Kind.Coin, 8), Vector3.Zero, "", "");
        host.Step(10);
        // The coin icons are already in flight when the picture icons start, so the two kinds
        // overlap. The action runs once per picture icon, giving 2, and the coins end at 500 + 8
        // from their own icons alone.
        RewardShower.Instance!.Show(new Picture("Star", "#FFD700"), "", "", Vector3.Zero, new Vector3(50, 50, 0), 2, () => arrived++);
        host.StepSeconds(WholeFlight);

        Assert.Equal(2, arrived);
        Assert.Equal((LargeNumber)508, ledger.CountCurrency(0));
    }

    [Fact]
    public void The_fly_in_registers_with_the_ledger_while_enabled()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();
        var shower = RewardShower.Instance!;
        Assert.True(ledger.setShower);
        Assert.Same(shower, ledger.shower);

        // Disabling must clear both the setShower flag and the reference, and enabling must put
        // the same instance back.
        shower.gameObject.SetActive(false);
        Assert.False(ledger.setShower);
        Assert.Null(ledger.shower);

        shower.gameObject.SetActive(true);
        Assert.Same(shower, ledger.shower);
    }
}
