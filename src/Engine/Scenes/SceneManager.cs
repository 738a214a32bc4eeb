using System;

namespace Skyguard.Engine;

/// <summary>Scenes by name and build index. A load asked for during a frame takes effect at the start of the next one.</summary>
public static class SceneManager
{
    /// <summary>Adds a scene; build indexes follow the order of registration. Registering a name again replaces its builder.</summary>
    public static int Register(string name, Action build) => World.Current.scenes.Register(name, build);

    public static void LoadScene(string name)
    {
        var index = World.Current.scenes.IndexOf(name);
        if (index < 0)
        {
            Log.Error("no scene named \"" + name + "\"");
            return;
        }
        World.Current.scenes.Request(index);
    }

    public static void LoadScene(int buildIndex)
    {
        if (!World.Current.scenes.Request(buildIndex)) Log.Error("no scene with build index " + buildIndex);
    }

    public static bool Exists(string name) => World.Current.scenes.IndexOf(name) >= 0;

    public static string ActiveSceneName => World.Current.scenes.activeName;

    public static int ActiveSceneIndex => World.Current.scenes.activeIndex;

    public static int sceneCountInBuildSettings => World.Current.scenes.Count;

    public static string SceneName(int buildIndex) => World.Current.scenes.NameOf(buildIndex);

    public static bool IsLoadPending => World.Current.scenes.HasPendingLoad;

    /// <summary>Raised after a scene was built and its objects awoken, before their Start.</summary>
    public static event Action<string>? sceneLoaded;

    internal static void RaiseLoaded(string name) => sceneLoaded?.Invoke(name);

    internal static void ResetEvents() => sceneLoaded = null;
}
