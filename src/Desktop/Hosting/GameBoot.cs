using Skyguard.Engine;

namespace Skyguard.Desktop;

/// <summary>Registers the game's scenes and templates, then the look-at scenes, with a fresh world and loads the first scene.</summary>
static class GameBoot
{
    public static void Start(HostOptions options)
    {
        // The game's own scenes come first so its first scene has build index 0.
        Skyguard.Game.GameEntry.RegisterAll();
        LabScenes.RegisterAll();
        var scene = options.Scene;
        if (scene is not null && !SceneManager.Exists(scene))
        {
            Log.Error("no scene named \"" + scene + "\"; starting with the first scene");
            scene = null;
        }
        if (scene is null) SceneManager.LoadScene(0);
        else SceneManager.LoadScene(scene);
        // Without a scene the bot starts where a player would: on the mission list.
        if (options.Autoplay) MissionBot.Begin();
    }
}
