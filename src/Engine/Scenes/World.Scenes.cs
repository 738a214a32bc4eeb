namespace Skyguard.Engine;

public sealed partial class World
{
    /// <summary>Destroys every root object not kept across scene loads, with its hooks, at once.</summary>
    internal void UnloadSceneObjects()
    {
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (i >= roots.Count) continue;
            var go = roots[i];
            if (!go.keptAcrossScenes) DestroyObject(go);
        }
        // Requests made against the old scene are void now.
        destroyQueue.RemoveAll(static o => o.IsDestroyed);
        pendingStarts.RemoveAll(static c => c.IsDestroyed);
    }
}
