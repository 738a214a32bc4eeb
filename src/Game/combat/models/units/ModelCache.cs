using System;

/// <summary>
/// Model meshes are built once per kind and side and shared by every unit that wears them,
/// so a mission with hundreds of units builds a handful of meshes.
/// </summary>
public static class ModelCache
{
    static readonly Dictionary<string, Mesh> Meshes = new();

    public static Mesh Get(string key, Func<Mesh> build)
    {
        lock (Meshes)
        {
            if (!Meshes.TryGetValue(key, out var mesh)) Meshes.Add(key, mesh = build());
            return mesh;
        }
    }
}
