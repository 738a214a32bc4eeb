using Skyguard.Engine;

namespace Skyguard.Desktop;

/// <summary>Registers the game's scenes and templates with a fresh world and loads the first scene.</summary>
static class GameBoot
{
    public static void Start(HostOptions options)
    {
        Showcase.ShowcaseScene.Register();
        Skyguard.Game.GameEntry.RegisterAll();
        var scene = options.Scene;
        if (scene is null)
        {
            SceneManager.LoadScene(0);
            return;
        }
        if (!SceneManager.Exists(scene))
        {
            Log.Error("no scene named \"" + scene + "\"; starting with the first scene");
            SceneManager.LoadScene(0);
            return;
        }
        SceneManager.LoadScene(scene);
    }
}
