using Orvane.Helper.Singleton;

/// <summary>
/// Quick feedback in a speech bubble at a screen point: a locked mission, a gun reloading, a gun out
/// of ammunition. Bubbles come from a pool that grows when every bubble is showing.
/// </summary>
public sealed class Guide : SingletonResurces<Guide>
{
    public ObjectPool<GuideController> pool = new();

    /// <summary>The pool has made its bubbles.</summary>
    public bool init;

    // The guide outlives scene loads; a notice about the mission just left must not hang over the next screen.
    protected override void OnEnable() => SceneManager.sceneLoaded += HideAll;

    protected override void OnDisable()
    {
        SceneManager.sceneLoaded -= HideAll;
        base.OnDisable();
    }

    void HideAll(string scene)
    {
        if (init) pool.HideAll();
    }

    /// <summary>Shows one of <paramref name="txt"/>, picked at random, at a screen point (pixels, origin bottom-left).</summary>
    public void Show(string[] txt, Vector3 pos)
    {
        if (txt is null || txt.Length == 0) return;
        Bubble(pos)?.Show(txt, pos);
    }

    /// <summary>Shows <paramref name="txt"/> at a screen point; answers the bubble, so a caller can take its notice back early.</summary>
    public GuideController? Show(string txt, Vector3 pos)
    {
        if (string.IsNullOrEmpty(txt)) return null;
        var bubble = Bubble(pos);
        bubble?.Show(txt, pos);
        return bubble;
    }

    /// <summary>A free bubble; the older ones it would cover make way, so two bubbles never pile up unreadable.</summary>
    GuideController? Bubble(Vector3 pos)
    {
        // Made way for first, so a notice repeated on one spot reuses the bubble it replaces instead of growing the pool.
        Ready();
        var point = new Vector2(pos.X, pos.Y);
        foreach (var other in pool.Items) MakeWay(other, point);
        foreach (var other in pool.extraItem) MakeWay(other, point);
        return pool.EmptyObject;
    }

    static void MakeWay(GuideController? other, Vector2 point)
    {
        if (other is not null && other.Crowds(point)) other.Hide();
    }

    void Ready()
    {
        if (init) return;
        init = true;
        pool.Init();
        pool.HideAll();
    }
}
