using System;
using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>The scenes the game can load, by name and build index, and the load requested for the next frame.</summary>
internal sealed class SceneRegistry
{
    readonly List<(string name, Action build)> scenes = new();
    int pending = -1;

    public string activeName = "";
    public int activeIndex = -1;

    public int Count => scenes.Count;

    public int Register(string name, Action build)
    {
        var existing = IndexOf(name);
        if (existing >= 0)
        {
            scenes[existing] = (name, build);
            return existing;
        }
        scenes.Add((name, build));
        return scenes.Count - 1;
    }

    public int IndexOf(string name)
    {
        for (var i = 0; i < scenes.Count; i++)
            if (scenes[i].name == name) return i;
        return -1;
    }

    public string NameOf(int index) => index >= 0 && index < scenes.Count ? scenes[index].name : "";

    public bool Request(int index)
    {
        if (index < 0 || index >= scenes.Count) return false;
        pending = index;
        return true;
    }

    public bool HasPendingLoad => pending >= 0;

    /// <summary>At the start of a frame: tears down what is not kept and builds the requested scene.</summary>
    public void ApplyPendingLoad(World world)
    {
        if (pending < 0) return;
        var index = pending;
        pending = -1;
        world.UnloadSceneObjects();
        activeIndex = index;
        activeName = scenes[index].name;
        world.BeginBatch();
        try { scenes[index].build(); }
        catch (Exception e) { Log.Exception("scene " + activeName, e); }
        finally { world.EndBatch(); }
        SceneManager.RaiseLoaded(activeName);
    }
}
