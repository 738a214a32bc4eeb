namespace Skyguard.Desktop.Rendering;

/// <summary>The steps of one drawn frame, in the order they are drawn, for timing them one by one.</summary>
enum FramePass
{
    Opaque,
    Sky,
    Transparent,
    Effects,
    Corner,
    Interface,
    Present,
}
