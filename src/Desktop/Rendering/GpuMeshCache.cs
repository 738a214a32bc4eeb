using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;
using EngineMesh = Skyguard.Engine.Mesh;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// Uploads each engine mesh once and again only when its version changes. Every scene builds its ground
/// and props afresh, so the uploads of meshes the game has let go are given back now and then.
/// </summary>
sealed class GpuMeshCache : IDisposable
{
    readonly ConditionalWeakTable<EngineMesh, GpuMesh> uploaded = new();
    readonly List<(WeakReference<EngineMesh> mesh, GpuMesh gpu)> all = new();

    public GpuMesh Get(EngineMesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out var gpu))
        {
            if (gpu.Version == mesh.version) return gpu;
            uploaded.Remove(mesh);
            Forget(gpu);
        }
        gpu = new GpuMesh(mesh);
        uploaded.Add(mesh, gpu);
        all.Add((new WeakReference<EngineMesh>(mesh), gpu));
        return gpu;
    }

    /// <summary>Frees the uploads whose engine meshes are gone.</summary>
    public void Sweep()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].mesh.TryGetTarget(out _)) continue;
            all[i].gpu.Dispose();
            all.RemoveAt(i);
        }
    }

    void Forget(GpuMesh gpu)
    {
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].gpu != gpu) continue;
            all.RemoveAt(i);
            break;
        }
        gpu.Dispose();
    }

    public void Dispose()
    {
        foreach (var (_, gpu) in all) gpu.Dispose();
        all.Clear();
    }
}
