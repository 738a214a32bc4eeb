/// <summary>
/// While the lock ring stands under the radio strip, the strip fades almost out, so the locked target stays
/// in sight through the briefing; it comes back once the ring has moved away.
/// </summary>
public sealed class StripMakesWay : Component
{
    /// <summary>The strip's look while the ring is under it.</summary>
    public const float Faded = 0.2f;
    const float FadePerSecond = 5f;

    public RectTransform? strip;
    public RectTransform? marker;
    public CanvasGroup? group;

    /// <summary>True while the ring overlaps the showing strip.</summary>
    public bool covering { get; private set; }

    protected override void LateUpdate()
    {
        if (strip is null || group is null) return;
        covering = strip.gameObject.activeInHierarchy && marker is not null && marker.gameObject.activeInHierarchy
            && Overlap(strip.GetScreenRect(), marker.GetScreenRect());
        var wanted = covering ? Faded : 1f;
        group.alpha = MathX.MoveTowards(group.alpha, wanted, FadePerSecond * Time.unscaledDeltaTime);
    }

    static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;
}
