/*
 * Checks that GameManager.MainMenu finds its scene by name: the rows put "MainMenu" at different
 * places in the registration order, so a load by fixed position would fail in at least one of
 * them.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Briefing;

/// <summary>Leaving for the main menu loads "MainMenu", whichever scenes come before it, and time runs again there.</summary>
public sealed class LeavingForTheMenuTests
{
    [Theory]
    [InlineData("Hanger,MainMenu")]
    [InlineData("MainMenu,Hanger")]
    [InlineData("MainMenu")]
    public void The_main_menu_is_loaded_and_its_camera_lets_time_run(string scenes)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        SceneManager.Register("Start", () => new GameObject("first scene"));
        foreach (var name in scenes.Split(','))
            if (name == MainMenuScene.Name) MainMenuScene.Register();
            else SceneManager.Register(name, () => new GameObject(name));
        SceneManager.Register("Elsewhere", () => new GameObject("elsewhere"));
        // Leaving from a scene other than the main menu makes sure the final check sees a real
        // load.
        SceneManager.LoadScene("Elsewhere");
        host.Step();

        GameManager.MainMenu();
        // The call stops time at once, but the scene arrives with the next step, so the 1 read
        // afterwards has to come from the loaded menu.
        Assert.Equal(0, Time.timeScale);
        host.Step();

        Assert.Equal(MainMenuScene.Name, SceneManager.ActiveSceneName);
        Assert.NotNull(EngineObject.FindObjectOfType<MainMenuUi>());
        Assert.Equal(1, Time.timeScale);
    }
}
