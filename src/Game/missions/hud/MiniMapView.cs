/// <summary>
/// The ground the mini-map shows this frame, as a circle round the player: a mark well outside it cannot be
/// seen, so it may follow its unit less often. Taken once a frame; without a mini-map camera everything is in view.
/// </summary>
internal static class MiniMapView
{
    /// <summary>
    /// How much nearer a unit and the player can come while a mark off the map waits <see cref="MiniMap.OffMapWait"/>:
    /// a jet and the player flying at each other, with room to spare.
    /// </summary>
    public const float Margin = 60f;

    static int frame = -1;
    static Vector2 centre;
    static float reachSquared = float.PositiveInfinity;

    static MiniMapView() => RunStatics.OnReset(static () => frame = -1);

    /// <summary>True when <paramref name="at"/> is too far from the map's view to show on it before it is next looked at.</summary>
    public static bool Off(Vector3 at)
    {
        if (frame != Time.frameCount) Take();
        var dx = at.X - centre.X;
        var dz = at.Z - centre.Y;
        return dx * dx + dz * dz > reachSquared;
    }

    static void Take()
    {
        frame = Time.frameCount;
        reachSquared = float.PositiveInfinity;
        if (!MiniMapCamera.IsInitialized || MiniMapCamera.Instance?.view is not { } view || MiniMapCamera.Player() is not { } player) return;
        var p = player.position;
        centre = new Vector2(p.X, p.Z);
        // The view turns with the player: its corners sweep a circle through them.
        var aspect = view.aspect;
        if (!(aspect > 0f) || !float.IsFinite(aspect)) aspect = 2f;
        var reach = view.orthographicSize * System.MathF.Sqrt(1f + aspect * aspect) + Margin;
        reachSquared = reach * reach;
    }
}
