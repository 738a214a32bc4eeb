using System.Collections.Generic;
using Skyguard.Engine;

namespace Skyguard.Desktop;

/// <summary>Registers the game's scenes and templates, then the look-at scenes, with a fresh world and loads the first scene.</summary>
static class GameBoot
{
    public static void Start(HostOptions options)
    {
        Register();
        ReplayRun.Begin(options);
        // After the replay's settings are in place: the language controller reads the stored language.
        Skyguard.Game.GameServices.Start();
        var scene = ReplayRun.Scene(options);
        if (scene is null) SceneManager.LoadScene(0);
        else SceneManager.LoadScene(scene);
        // A replay plays on a copy of the settings and sends nothing anywhere.
        if (options.Replay is null && UsesGameCenter(options)) Orvane.Server.GameCenter.Ensure();
        // Without a scene the bot plays the whole road, from the first scene as a player starts.
        if (ReplayRun.Bot(options)) MissionBot.Begin(wholeRoad: scene is null);
    }

    /// <summary>The game itself logs in and sends scores; a look-at scene shows fixed answers and needs no server.</summary>
    public static bool UsesGameCenter(HostOptions options) => options.Scene is null || !LabScenes.Names.Contains(options.Scene);

    /// <summary>The names of every scene the game has, in build order, read from a throwaway world.</summary>
    public static List<string> SceneNames()
    {
        World.Reset();
        Register();
        var names = new List<string>(SceneManager.sceneCountInBuildSettings);
        for (var i = 0; i < SceneManager.sceneCountInBuildSettings; i++) names.Add(SceneManager.SceneName(i));
        World.Reset();
        return names;
    }

    static void Register()
    {
        // The game's own scenes come first so its first scene has build index 0.
        Skyguard.Game.GameEntry.RegisterAll();
        LabScenes.RegisterAll();
    }
}
