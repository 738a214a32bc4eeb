using System;
using System.Collections.Generic;
using System.IO;
using Raylib_cs;
using Skyguard.Engine;

namespace Skyguard.Desktop.Rendering;

/// <summary>Image files loaded once by path (relative paths are under the data folder); a missing file is logged once and drawn as a plain rectangle.</summary>
sealed class TextureCache : IDisposable
{
    readonly Dictionary<string, Texture2D?> loaded = new();

    public Texture2D? Get(string path)
    {
        if (loaded.TryGetValue(path, out var texture)) return texture;
        var full = Path.IsPathRooted(path) ? path : DataAssets.PathOf(path);
        texture = null;
        if (File.Exists(full))
        {
            var t = Raylib.LoadTexture(full);
            if (Raylib.IsTextureValid(t))
            {
                Raylib.GenTextureMipmaps(ref t);
                Raylib.SetTextureFilter(t, TextureFilter.Trilinear);
                texture = t;
            }
        }
        if (texture is null) Log.Warning("image not found or unreadable: " + full);
        loaded[path] = texture;
        return texture;
    }

    public void Dispose()
    {
        foreach (var t in loaded.Values)
            if (t is { } texture) Raylib.UnloadTexture(texture);
        loaded.Clear();
    }
}
