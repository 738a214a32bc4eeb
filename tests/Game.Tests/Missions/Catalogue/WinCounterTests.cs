/*
 * Checks where wins are stored, which missions share a counter and how GrantWin and GrantLose
 * combine payment with counting. The settings tests look at the stored key and at the database
 * rows themselves. The payment tests take the balance before and after one grant, using the small
 * catalogue whose tiers pay 100, 200 and 300 coins for a win and a tenth of that for a loss.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Catalogue;

/// <summary>Wins are counted in the stored settings under "index_" + the mission's asset name.</summary>
public sealed class WinCounterTests
{
    [Fact]
    public void Wins_are_written_through_to_the_settings_database_at_once()
    {
        using var host = new HeadlessHost();
        using var store = new StoreOnDisk();
        store.NewRun();
        var ledger = EconomyRun.Start(withFlyIn: false);
        var mission = MissionCatalogue.LoadChecked().Find("Mission02")!;
        // Reading a missing counter gives zero and must not create the key.
        Assert.Equal(0, mission.index);
        Assert.False(StoredSettings.HasKey("index_Mission02"));

        mission.GrantWin(false);
        mission.GrantWin(false);

        // The rows are read from the database on disk with no explicit save in between, so each
        // win must already have been written.
        var rows = SettingsFile.Rows(StoredSettings.FilePath!);
        Assert.Equal("2", rows["index_Mission02"].value);
        Assert.Equal(2, StoredSettings.GetInt("index_Mission02"));
        Assert.Equal(2, mission.index);
    }

    [Fact]
    public void Assets_of_the_same_name_share_a_counter_and_a_renamed_one_starts_afresh()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var first = new LevelData { name = "Mission01" };
        var twin = new LevelData { name = "Mission01" };
        // The counter belongs to the name, not the object: the twin sees 2 without being touched,
        // and loses sight of it once renamed.
        first.index = 2;

        Assert.Equal(2, twin.index);
        twin.name = "Mission01_Renamed";
        Assert.Equal(0, twin.index);
        Assert.Same(twin.star_01, twin.nowState);
    }

    /// <summary>
    /// Payment comes before counting. With one win recorded, a doubled win pays star_02, 2 x 200 =
    /// 400, and then raises the counter to 2; counting first would pay star_03, 600.
    /// </summary>
    [Theory]
    [InlineData(0, false, 100, 1)]
    [InlineData(0, true, 200, 1)]
    [InlineData(1, false, 200, 2)]
    [InlineData(1, true, 400, 2)]
    [InlineData(2, true, 600, 3)]
    [InlineData(5, false, 300, 6)]
    public void A_confirmed_win_pays_the_tier_it_was_played_at_then_counts(int wins, bool doubled, int coinsGained, int winsAfter)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start(withFlyIn: false);
        var mission = Missions.Chain(("A", null)).Find("A")!;
        mission.index = wins;
        var before = ledger.CountCurrency(0);

        mission.GrantWin(doubled);

        Assert.Equal(before + coinsGained, ledger.CountCurrency(0));
        Assert.Equal(winsAfter, mission.index);
    }

    /// <summary>
    /// One recorded win selects star_02, whose losing reward is 200 / 10 = 20, or 40 when doubled.
    /// </summary>
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 40)]
    public void A_loss_pays_the_consolation_of_the_tier_and_counts_nothing(bool doubled, int coinsGained)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start(withFlyIn: false);
        var mission = Missions.Chain(("A", null)).Find("A")!;
        mission.index = 1;
        var before = ledger.CountCurrency(0);

        mission.GrantLose(doubled);

        Assert.Equal(before + coinsGained, ledger.CountCurrency(0));
        Assert.Equal(1, mission.index);
    }
}
