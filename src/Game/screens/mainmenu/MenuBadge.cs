/// <summary>
/// A small coloured dot on a menu button with a count (or "!") while something waits there. It asks its
/// question a few times a second and touches the dot and its text only when the answer changes.
/// </summary>
public sealed class MenuBadge : Component
{
    static readonly string[] Counts = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <summary>How many things wait; 0 hides the dot.</summary>
    public System.Func<int>? count;
    /// <summary>Shows the count itself; otherwise "!".</summary>
    public bool numbered;
    public GameObject? dot;
    public Text? label;
    /// <summary>Real seconds between two questions.</summary>
    public float every = 0.25f;

    float nextAsk;
    int shownCount = -1;

    public bool Shown => dot is not null && dot.activeSelf;

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        if (Time.unscaledTime >= nextAsk) Refresh();
    }

    /// <summary>Asks at once (after a claim, say) instead of waiting for the next question.</summary>
    public void Refresh()
    {
        nextAsk = Time.unscaledTime + every;
        var waiting = count?.Invoke() ?? 0;
        if (waiting < 0) waiting = 0;
        if (waiting == shownCount) return;
        shownCount = waiting;
        dot?.SetActive(waiting > 0);
        if (label is not null && waiting > 0) label.text = !numbered ? "!" : waiting < Counts.Length ? Counts[waiting] : "9+";
    }
}
