namespace Skyguard.Engine;

/// <summary>
/// Something the interface draws in its object's rectangle. The drawn colour is <see cref="color"/>
/// times <see cref="tintColor"/> (set by a control showing its state) times the alpha of the canvas
/// groups above. With <see cref="raycastTarget"/> it catches the pointer, even where it is transparent.
/// </summary>
public abstract class Graphic : Component
{
    RectTransform? rect;

    public Color color = Color.white;

    public bool raycastTarget = true;

    /// <summary>Which look the host draws with; null or empty is the plain default.</summary>
    public string? materialKey;

    /// <summary>The state colour a button, toggle or slider lays over this graphic.</summary>
    public Color tintColor { get; set; } = Color.white;

    public Color drawColor => color * tintColor;

    public RectTransform rectTransform
    {
        get
        {
            if (rect is null || rect.IsDestroyed) rect = GetComponent<RectTransform>() ?? AddComponent<RectTransform>();
            return rect;
        }
    }

    public Canvas? canvas => rectTransform.canvas;

    protected override void Awake() => _ = rectTransform;
}
