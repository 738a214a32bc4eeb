using System.Runtime.InteropServices;

namespace Skyguard.Bench.Render;

/// <summary>Waits until the GPU has drawn everything sent so far; Raylib does not expose it.</summary>
static partial class GlFinish
{
    [LibraryImport("libGL.so.1", EntryPoint = "glFinish")]
    private static partial void Native();

    public static void Wait() => Native();
}
