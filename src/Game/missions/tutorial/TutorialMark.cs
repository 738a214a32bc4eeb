/// <summary>
/// A marked place the first flight sends the player to. It shows only while its step is current, and
/// flying within its radius (on the ground plane, height ignored) reports the step done.
/// </summary>
public sealed class TutorialMark : Component
{
    public float radius = 15f;

    /// <summary>The ring and column the player sees.</summary>
    public GameObject? look;

    /// <summary>The step's element, which reports the step.</summary>
    public TutorialController? step;

    static readonly List<TutorialMark> marks = new();

    static TutorialMark() => RunStatics.OnReset(static () => marks.Clear());

    protected override void Awake() => marks.Add(this);

    protected override void OnDestroy() => marks.Remove(this);

    /// <summary>Shown and watching while its step is current.</summary>
    public void Show(bool shown)
    {
        look?.SetActive(shown);
        enabled = shown;
    }

    protected override void FixedUpdate()
    {
        var player = LevelManager.player;
        if (player is null || !Alive(player) || player.dead) return;
        var p = player.transform.position;
        var m = transform.position;
        if (Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(m.X, m.Z)) < radius) step?.Next();
    }

    /// <summary>The mark of step <paramref name="now"/>, or of the first marked step still ahead of it; none once all are passed.</summary>
    public static TutorialMark? Ahead(SpecialData.Tutorial now)
    {
        TutorialMark? best = null;
        foreach (var mark in marks)
        {
            if (!Alive(mark) || mark.step is null || mark.step.state < now) continue;
            if (best is null || mark.step.state < best.step!.state) best = mark;
        }
        return best;
    }
}
