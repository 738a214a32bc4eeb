/*
 * Starts the economy's look-at scene, presses its buttons by object name and checks the currency
 * count beside what the screen shows. Rewards and messages are animated, so the tests step
 * simulated seconds between a press and its result, and the lengths of those waits are part of
 * what is checked. The last test instead begins at scene 0 and follows the splash on to the main
 * menu.
 */
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Lab.Scenes;

/// <summary>The economy's look-at scene shows the spine at work: counters, a reward that flies in, a price the message box refuses.</summary>
public sealed class StartSceneTests
{
    /// <summary>
    /// Both null-forgiving marks mean that a renamed or missing button ends the test with an
    /// exception at the call.
    /// </summary>
    static Button Find(string name) => GameObject.Find(name)!.GetComponent<Button>()!;

    [Fact]
    public void Its_hub_starts_the_flow()
    {
        using var world = GameWorld.StartLookAt(FirstScene.Name, frames: 1);

        Assert.Equal(GameManager.State.MainMenu, GameManager.state);
        Assert.NotNull(GameManager.Instance);
        Assert.True(RewardShower.IsInitialized);
        Assert.Equal("500", GameObject.Find("CounterCoin")!.GetComponent<CurrencyShowerController>()!.shower_Txt!.text);
        Assert.Equal("5", GameObject.Find("CounterEnergy")!.GetComponent<CurrencyShowerController>()!.shower_Txt!.text);
    }

    [Fact]
    public void The_reward_button_flies_coins_into_the_counter()
    {
        using var world = GameWorld.StartLookAt(FirstScene.Name, frames: 1);
        var counter = GameObject.Find("CounterCoin")!.GetComponent<CurrencyShowerController>()!;

        Find("GrantCoins").Press();
        world.StepSeconds(3);
        // After three seconds the coins are still in flight and the balance is the old 500. The
        // 100 are added only later, so granting them at the press would fail here.
        Assert.Equal((LargeNumber)500, CurrencyManager.Instance!.CountCurrency(0));
        world.StepSeconds(6);

        Assert.Equal((LargeNumber)600, CurrencyManager.Instance.CountCurrency(0));
        // The label has to catch up with the balance, not just the stored count.
        Assert.Equal("600", counter.shower_Txt!.text);
    }

    [Fact]
    public void Spending_more_than_there_is_opens_the_message_box()
    {
        using var world = GameWorld.StartLookAt(FirstScene.Name, frames: 1);
        var spend = Find("SpendCoins");

        // The starting 500 coins cover exactly two presses: the count reaches 0 and no message
        // appears. The third press is the first one that cannot be paid.
        spend.Press();
        spend.Press();
        world.StepSeconds(0.6f);
        Assert.Equal((LargeNumber)0, CurrencyManager.Instance!.CountCurrency(0));
        // Checked after the same 0.6 second wait as the refusal below, so a box opened by one of
        // the paid presses would be seen here.
        Assert.False(MessageController.instance!.panel!.activeSelf);

        spend.Press();
        world.StepSeconds(0.6f);
        Assert.True(MessageController.instance.panel.activeSelf);
        Assert.Equal("سکه کافی نیست", MessageController.instance.message_txt!.text);
        // A refused purchase must leave the count at 0, not take it below.
        Assert.Equal((LargeNumber)0, CurrencyManager.Instance.CountCurrency(0));
    }

    [Fact]
    public void The_game_starts_on_its_first_scene_and_goes_on_to_the_main_menu()
    {
        using var world = GameWorld.New(lookAtScenes: true);
        // Loads by index and not by name, which checks that the splash is registered as the first
        // scene.
        SceneManager.LoadScene(0);
        world.Step(2);
        Assert.Equal(SplashScene.Name, SceneManager.ActiveSceneName);
        // The splash moves on by itself within this second; nothing is pressed.
        world.StepSeconds(1f);

        Assert.Equal(MainMenuScene.Name, SceneManager.ActiveSceneName);
        Assert.NotNull(EngineObject.FindObjectOfType<MainMenuUi>());
    }
}
