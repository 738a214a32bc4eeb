using System.Numerics;
using Skyguard.Engine;

/// <summary>Screen points (pixels, origin bottom-left) of viewport positions and of scene anchors.</summary>
internal static class ScreenPoint
{
    /// <summary>The screen size used until a camera and a screen are part of the engine.</summary>
    public static Vector2 screenSize = new(1280, 720);

    public static Vector3 FromViewport(float x, float y) => new(x * screenSize.X, y * screenSize.Y, 0);

    /// <summary>The screen point of a world point seen through the main camera.</summary>
    public static Vector3 FromWorld(Vector3 world) => world;

    /// <summary>Where an anchor is; zero for none.</summary>
    public static Vector3 Of(Transform? anchor) => anchor is null || anchor.gameObject.IsDestroyed ? Vector3.Zero : anchor.position;
}
