/*
 * Checks that the end pages work together with the GameManager hub, which keeps them in static
 * fields. One test makes the pages from their template and finds them registered and hidden, one
 * sends a win through the hub until the coins are in the ledger, and one shows that a reset clears
 * what the hub remembers. Each begins with a new host and Fresh.Run, so nothing in those statics
 * comes from an earlier test.
 */
using Orvane.system;
using Orvane.Tool;
using Skyguard.Engine;
using Xunit;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Screens.EndPages;

/// <summary>The pages made from their template register with the hub, and the hub's own win path runs through them.</summary>
public sealed class EndPagesTemplateTests
{
    [Fact]
    public void The_template_makes_the_four_pages_hidden_and_registered_with_the_hub()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        MissionTemplates.RegisterAll();

        // The global:: prefix is needed because this namespace also ends in EndPages, and the
        // plain name would mean the namespace and not the class.
        var pages = Templates.Instantiate(global::EndPages.Template)!.GetComponent<global::EndPages>()!;

        Assert.Same(pages.win, GameManager.win);
        Assert.Same(pages.gameOver, GameManager.gameOver);
        Assert.Same(pages.extraChance, GameManager.extraChance);
        Assert.False(pages.win!.root!.activeSelf);
        Assert.False(pages.gameOver!.root!.activeSelf);
        Assert.False(pages.extraChance!.root!.activeSelf);
        Assert.False(pages.pause!.root!.activeSelf);
        // The win page needs a slot for each line a tier can hold, so its slot count must match
        // MaxRewards.
        Assert.Equal(LevelData.LevelState.MaxRewards, pages.win.rewards.Length);
    }

    [Fact]
    public void The_hubs_win_shows_the_page_and_leaving_grants_the_hubs_copy_with_time_running()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start(withFlyIn: false);
        new GameObject("hub").AddComponent<GameManager>();
        var page = PageWorld.Win();
        // Index 0 is the coin balance; the starting amount is kept so that only the 100 granted is
        // measured.
        var coins = ledger.CountCurrency(0);

        GameManager.Win([new CurrencyManager.CurrencyNeeded(Kind.Coin, 100)]);
        Assert.True(page.root!.activeSelf);
        Assert.Equal(["100"], PageWorld.Shown(page.rewards));
        PageWorld.Press(host, page.mainMenu_btn!);
        host.StepSeconds(7); // the hub's grant flies in

        Assert.Equal(coins + 100, ledger.CountCurrency(0));
        Assert.Equal(1, Time.timeScale);
        Assert.Equal(GameManager.State.MainMenu, GameManager.state);
    }

    [Fact]
    public void A_fresh_run_forgets_the_chosen_mission_and_the_extra_chance_page()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        GameManager.levelData = new LevelData { name = "Mission01" };
        GameManager.extraChance = PageWorld.ExtraChance();

        // Static fields outlive a host, so a mission or page left in them would otherwise reach
        // the next start.
        RunStatics.ResetAll();

        Assert.Null(GameManager.levelData);
        Assert.Null(GameManager.extraChance);
    }
}
