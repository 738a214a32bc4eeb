namespace Skyguard.Engine;

/// <summary>The size of the window's drawing area in pixels; the host sets it when the window opens or resizes.</summary>
public static class Screen
{
    static int widthValue = 1280;
    static int heightValue = 720;
    static float dpiValue = 96f;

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

    /// <summary>Dots per inch of the display; the interface scales touch targets by it.</summary>
    public static float dpi
    {
        get => dpiValue;
        set => dpiValue = value > 0f && float.IsFinite(value) ? value : 96f;
    }

    /// <summary>Whether the game fills the monitor; the game asks by setting it, the host applies it between frames (F11 flips it too).</summary>
    public static bool fullScreen { get; set; }

    public static float aspect => (float)widthValue / heightValue;

    public static System.Numerics.Vector2 size => new(widthValue, heightValue);

    public static void Reset()
    {
        SetResolution(1280, 720);
        fullScreen = false;
    }

    public static void SetResolution(int pixelWidth, int pixelHeight)
    {
        width = pixelWidth;
        height = pixelHeight;
    }
}
