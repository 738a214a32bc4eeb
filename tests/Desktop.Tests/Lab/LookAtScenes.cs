using System.Collections.Generic;
using Skyguard.Engine;

namespace Skyguard.Desktop.Tests;

/// <summary>The names of the look-at scenes, as the host registers them.</summary>
static class LookAtScenes
{
    public static IReadOnlyList<string> Names()
    {
        World.Reset();
        LabScenes.RegisterAll();
        var names = new List<string>();
        for (var i = 0; i < SceneManager.sceneCountInBuildSettings; i++) names.Add(SceneManager.SceneName(i));
        World.Reset();
        return names;
    }
}
