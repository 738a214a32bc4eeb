using Skyguard.Engine;

/// <summary>
/// Keeps a canvas at least as large as its reference in both directions: on a screen wider than the
/// reference it follows the height, on a narrower one the width. The screen's layout then never has less
/// room than it was laid out for, whatever the window's shape.
/// </summary>
public sealed class CanvasExpand : Component
{
    Canvas? canvas;

    protected override void Awake()
    {
        canvas = GetComponent<Canvas>();
        Fit();
    }

    protected override void Update() => Fit();

    void Fit()
    {
        if (canvas is null) return;
        var screen = Screen.size;
        var reference = canvas.referenceResolution;
        if (screen.Y <= 0f || reference.Y <= 0f) return;
        canvas.matchWidthOrHeight = screen.X / screen.Y >= reference.X / reference.Y ? 1f : 0f;
    }
}
