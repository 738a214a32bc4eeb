using System;
using System.Runtime.CompilerServices;
using EngineMesh = Skyguard.Engine.Mesh;

namespace Skyguard.Desktop.Rendering;

/// <summary>Uploads each engine mesh once and again only when its version changes.</summary>
sealed class GpuMeshCache : IDisposable
{
    readonly ConditionalWeakTable<EngineMesh, GpuMesh> uploaded = new();
    readonly System.Collections.Generic.List<GpuMesh> all = new();

    public GpuMesh Get(EngineMesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out var gpu))
        {
            if (gpu.Version == mesh.version) return gpu;
            uploaded.Remove(mesh);
            all.Remove(gpu);
            gpu.Dispose();
        }
        gpu = new GpuMesh(mesh);
        uploaded.Add(mesh, gpu);
        all.Add(gpu);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var gpu in all) gpu.Dispose();
        all.Clear();
    }
}
