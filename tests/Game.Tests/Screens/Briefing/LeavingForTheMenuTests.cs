using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Briefing;

/// <summary>Leaving for the main menu goes to the first menu scene the game has, and time runs again there.</summary>
public sealed class LeavingForTheMenuTests
{
    [Theory]
    [InlineData("MainMenu,Hanger", "MainMenu")]
    [InlineData("Hanger,MainMenu", "MainMenu")]
    [InlineData("Hanger", "Hanger")]
    [InlineData("", "Start")]
    public void The_menu_scene_is_the_main_menu_else_the_hangar_else_the_first(string scenes, string expected)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        SceneManager.Register("Start", () => new GameObject("first scene"));
        foreach (var name in scenes.Split(',', System.StringSplitOptions.RemoveEmptyEntries))
            SceneManager.Register(name, () => new GameObject(name));
        SceneManager.Register("Elsewhere", () => new GameObject("elsewhere"));
        SceneManager.LoadScene("Elsewhere");
        host.Step();

        GameManager.MainMenu();
        Assert.Equal(0, Time.timeScale);
        host.Step();

        Assert.Equal(expected, SceneManager.ActiveSceneName);
        Assert.Equal(1, Time.timeScale);
    }
}
