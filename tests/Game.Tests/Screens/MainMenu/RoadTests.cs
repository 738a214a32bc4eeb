/*
 * Plays whole scenes in a headless host to check the links between them. Each test makes its own
 * host, lets MenuWorld register a fresh game at 1280 by 720, and steps frames after a scene load
 * or button press before it asserts. The screen size is static state, so a finally block resets it
 * even when an assertion fails.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.MainMenu;

/// <summary>The road through the game: the main menu's start leads to the mission list, whose back leads home; the mission's end-game camera.</summary>
public sealed class RoadTests
{
    [Fact]
    public void Start_opens_the_mission_list_and_its_back_button_returns_to_the_main_menu()
    {
        using var host = new HeadlessHost();
        MenuWorld.Register();
        try
        {
            var menu = MenuWorld.Open(host);

            Buttons.Press(host, menu.start_btn!);
            host.Step(2);
            Assert.Equal(HangarScene.Name, SceneManager.ActiveSceneName);
            var list = EngineObject.FindObjectOfType<SellectMissionPanel>()!;
            Assert.True(list.root!.activeInHierarchy);

            Buttons.Press(host, list.back_btn!);
            host.Step(2);
            Assert.Equal(MainMenuScene.Name, SceneManager.ActiveSceneName);
        }
        finally { Screen.Reset(); }
    }

    [Fact]
    public void The_end_game_camera_registers_with_the_mission_and_stays_off()
    {
        using var host = new HeadlessHost();
        MenuWorld.Register();
        try
        {
            SceneManager.LoadScene("Mission01");
            host.Step(2);

            // IsType demands the exact type and fails on null, so the mission is known to hold its
            // camera before the enabled flag is read.
            var cinematic = Assert.IsType<EndGameCinematic>(LevelManager.Instance!.endGame);
            Assert.False(cinematic.enabled);
        }
        finally { Screen.Reset(); }
    }
}
