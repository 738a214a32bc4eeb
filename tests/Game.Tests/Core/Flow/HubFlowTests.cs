/*
 * Checks the hub's static GameManager through hand-written fakes that record what they were shown
 * and keep the callbacks they receive. A test makes the host, calls Fresh.Run, brings up a hub and
 * then puts its fakes into GameManager's static fields, so a fake has to be in place before the
 * call under test. Invoking a kept callback plays the player's part. Stepping the host lets timed
 * work, such as the reward payout or the reset, reach its end.
 */
using System;
using System.Numerics;
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Core.Flow;

/// <summary>
/// Serves as both the win page and the game-over page. It stores the callback instead of calling
/// it, so a test can look at the hub while the page is open and then choose the player's answer.
/// </summary>
sealed class FakeWin : IWinPage
{
    public bool DoublesReward { get; set; }
    public LargeNumber AdRewardAmount { get; set; }
    public CurrencyManager.CurrencyNeeded[]? shown;
    public Action<bool>? callback;

    public void Show(CurrencyManager.CurrencyNeeded[] _reward, Action<bool> _addReward)
    {
        shown = _reward;
        callback = _addReward;
    }

    public void ShowStars(int _earned) { }
}

sealed class FakeEnergy(int units) : IEnergySystem
{
    /// <summary>
    /// In this initializer the right-hand name is the constructor parameter; inside the methods it
    /// means the field, so Use and AddHp change the very count that the tests read.
    /// </summary>
    public int units = units;
    public int pageShown;

    public bool Use()
    {
        if (units == 0) return false;
        units--;
        return true;
    }

    public void AddHp(int _count, bool _save) => units += _count;

    public void ShowEnergyPage() => pageShown++;
}

sealed class FakePreLevel : IPreLevelPage
{
    public Action<bool, bool>? play;

    public void Show(Action<bool, bool> _play) => play = _play;
}

sealed class FakeMission : IMissionController
{
    public int sensorPage;

    public void ShowSensorPage() => sensorPage++;
}

/// <summary>The hub's top-level flow: end-of-mission rewards, the pre-mission gate, resume and reset.</summary>
public sealed class HubFlowTests
{
    static CurrencyManager.CurrencyNeeded[] Rewards() =>
        [new CurrencyManager.CurrencyNeeded(Kind.Coin, 100), new CurrencyManager.CurrencyNeeded(Kind.Gem, 5)];

    /// <summary>
    /// Starts the economy before the hub exists and hands back its ledger, which by the expected
    /// sums below opens with 500 coins and 10 gems.
    /// </summary>
    static CurrencyManager Start()
    {
        var ledger = EconomyRun.Start();
        new GameObject("hub").AddComponent<GameManager>();
        return ledger;
    }

    /// <summary>
    /// With 100 coins and 5 gems to grant, a declined video gives 600 and 15 whatever the page
    /// offers. A watched one doubles both on a doubling page (500 + 200, 10 + 10), or else adds the
    /// page's 50 to each reward (500 + 150, 10 + 55).
    /// </summary>
    [Theory]
    [InlineData(false, false, 600, 15)]
    [InlineData(false, true, 600, 15)]
    [InlineData(true, true, 700, 20)]
    [InlineData(true, false, 650, 65)]
    public void AddReward_grants_the_copied_rewards_doubled_or_raised_by_the_video(bool extra, bool doubles, int coins, int gems)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = Start();
        var win = new FakeWin { DoublesReward = doubles, AdRewardAmount = 50 };
        GameManager.win = win;
        var given = Rewards();

        GameManager.Win(given);
        // Changed after Win has run, so the expected coins only come out if the hub copied the
        // entries and not just the array that holds them.
        given[0].count = 1_000_000;
        Assert.Equal(0, Time.timeScale);
        Assert.Equal(GameManager.State.Win, GameManager.state);
        Assert.NotSame(given, win.shown);

        win.callback!(extra);
        Assert.Equal(GameManager.State.MainMenu, GameManager.state);
        // The ledger is read only after seven seconds of frames, which gives the flying icons time
        // to pay out.
        host.StepSeconds(7);

        Assert.Equal((LargeNumber)coins, ledger.CountCurrency(0));
        Assert.Equal((LargeNumber)gems, ledger.CountCurrency(1));
    }

    [Fact]
    public void The_rewards_fly_from_low_in_the_middle_of_the_screen()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        Start();
        // Filling the static field directly skips Win, since AddReward grants what this field
        // holds.
        GameManager.reward = [new CurrencyManager.CurrencyNeeded(Kind.Coin, 1)];

        GameManager.AddReward(false);

        var icon = EngineObject.FindObjectOfType<ItemRewardShower>()!;
        Assert.Equal(new Vector3(Screen.width * 0.5f, Screen.height * 0.2f, 0), icon.cashPos);
    }

    [Fact]
    public void Without_energy_the_energy_page_opens_and_the_state_stays()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        Start();
        var energy = new FakeEnergy(0);
        var preLevel = new FakePreLevel();
        GameManager.energySystem = energy;
        GameManager.preLevel = preLevel;

        // Use refuses at zero units, and a null play callback then proves that the pre-mission
        // page was never shown.
        GameManager.ShowPreLevel();

        Assert.Equal(1, energy.pageShown);
        Assert.Null(preLevel.play);
        Assert.Equal(GameManager.State.MainMenu, GameManager.state);
    }

    [Fact]
    public void With_energy_one_unit_is_spent_and_the_pre_mission_page_starts_play()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        Start();
        var energy = new FakeEnergy(2);
        var preLevel = new FakePreLevel();
        GameManager.energySystem = energy;
        GameManager.preLevel = preLevel;

        GameManager.ShowPreLevel();
        Assert.Equal(1, energy.units);
        Assert.Equal(GameManager.State.PreLevel, GameManager.state);

        // The page's callback, not ShowPreLevel, moves the hub on to GamePlay; until it is called
        // the state rests at PreLevel.
        preLevel.play!(true, false);
        Assert.Equal(GameManager.State.GamePlay, GameManager.state);
    }

    [Fact]
    public void The_hub_finds_the_mission_controller_and_resume_asks_it_for_the_sensor_page()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        Start();
        var mission = new FakeMission();
        GameManager.level = mission;
        Time.timeScale = 0;

        GameManager.Resume();

        Assert.Equal(1, Time.timeScale);
        Assert.Equal(1, mission.sensorPage);
    }

    [Fact]
    public void The_reset_waits_two_seconds_of_game_time_then_loads_the_first_scene()
    {
        // At 0.1 s a frame, the 50 steps with time stopped cover five real seconds without a
        // second load. Once time runs again, 21 steps give 2.1 s, one frame past the two-second
        // wait, which leaves room for rounding.
        using var host = new HeadlessHost(frameSeconds: 0.1f);
        Fresh.Run();
        var loads = 0;
        SceneManager.Register("first", () => { loads++; new GameObject("hub").AddComponent<GameManager>(); });
        SceneManager.LoadScene(0);
        host.Step();
        Time.timeScale = 0;

        GameManager.RESETGame();
        host.Step(50);
        Assert.Equal(1, loads);

        Time.timeScale = 1;
        host.Step(21);
        Assert.Equal(2, loads);
    }

    [Fact]
    public void GameOver_shows_the_given_rewards_and_stops_time()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        Start();
        var page = new FakeWin();
        GameManager.gameOver = page;
        var given = Rewards();

        GameManager.GameOver(given);

        // The page gets the caller's own array here, unlike the win page, while GameManager.reward
        // holds a different one.
        Assert.Same(given, page.shown);
        Assert.NotSame(given, GameManager.reward);
        Assert.Equal(GameManager.State.GameOver, GameManager.state);
        Assert.Equal(0, Time.timeScale);
    }
}
