using Skyguard.Engine;

namespace Skyguard.Game.Tests.Screens.MainMenu;

/// <summary>A fresh run of the whole game, registered as the host registers it.</summary>
internal static class MenuWorld
{
    public static void Register(int width = 1280, int height = 720)
    {
        Fresh.Run();
        Screen.SetResolution(width, height);
        GameEntry.RegisterAll();
    }

    /// <summary>Loads the main menu and lets it settle.</summary>
    public static MainMenuUi Open(HeadlessHost host)
    {
        SceneManager.LoadScene(MainMenuScene.Name);
        host.Step(2);
        return EngineObject.FindObjectOfType<MainMenuUi>()!;
    }
}
