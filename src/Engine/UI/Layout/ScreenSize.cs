using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// The size of the window's drawing area in pixels, as the host reports it each frame.
/// Canvases scale against it; 1280×720 until the host says otherwise.
/// </summary>
public static class ScreenSize
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    static int widthValue = DefaultWidth;
    static int heightValue = DefaultHeight;

    /// <summary>Never below one pixel, so a minimised window cannot divide by zero.</summary>
    public static int width
    {
        get => widthValue;
        set => widthValue = value < 1 ? 1 : value;
    }

    public static int height
    {
        get => heightValue;
        set => heightValue = value < 1 ? 1 : value;
    }

    public static Vector2 size => new(widthValue, heightValue);

    public static void Set(int newWidth, int newHeight)
    {
        width = newWidth;
        height = newHeight;
    }

    public static void Reset() => Set(DefaultWidth, DefaultHeight);
}
