/// <summary>A label kept over a point in the world, as the main camera sees it.</summary>
public sealed class WorldShowUi : Component
{
    public Camera? main;
    public Transform? target;
    public Text? title_txt;

    protected override void Awake() => main = Camera.main;

    protected override void LateUpdate()
    {
        main ??= Camera.main;
        if (target is null || main is null) return;
        var screen = main.WorldToScreenPoint(target.position);
        if (screen.Z < 0f) return;
        GetComponent<RectTransform>()?.SetScreenPosition(new System.Numerics.Vector2(screen.X, screen.Y));
    }
}
