using System;

/// <summary>
/// The guide's bubble for one tutorial step: while enabled and its moment has come, it shows its text at
/// its point a few times in a row, then rests, so the hint is seen without covering the screen for good.
/// The step's <see cref="TutorialController"/> switches it on and off.
/// </summary>
public sealed class TutorialHint : Component
{
    /// <summary>The text to show now (the control mode may change it).</summary>
    public Func<string>? text;

    /// <summary>Whether the hint may show now; empty means always.</summary>
    public Func<bool>? when;

    /// <summary>The screen point (pixels, origin bottom-left); empty means a little left of the centre.</summary>
    public Func<Vector3>? at;

    /// <summary>Showings in a row, and the seconds of rest after them.</summary>
    public int burst = 4;
    public float rest = 8f;

    /// <summary>Seconds before the first showing, so a step's hint follows the previous one's end.</summary>
    public float firstDelay = 0.4f;

    const float Gap = 0.1f;

    float wait;
    int shown;

    public void Enable(bool on) => enabled = on;

    GuideController? bubble;
    string? told;

    protected override void OnEnable()
    {
        wait = firstDelay;
        shown = 0;
    }

    // A step passed or a page gone: its hint must not hang on over what comes next.
    protected override void OnDisable() => Withdraw();

    // Real time: the briefing's hint runs while the mission waits with time stopped.
    protected override void Update()
    {
        if (when is not null && !when())
        {
            Withdraw();
            return;
        }
        wait -= Time.unscaledDeltaTime;
        if (wait > 0f) return;
        var line = text?.Invoke();
        if (string.IsNullOrEmpty(line)) return;
        told = line;
        bubble = Guide.Existing?.Show(line, at?.Invoke() ?? ScreenPoint.FromViewport(0.28f, 0.5f));
        shown++;
        if (shown < burst) wait = GuideBubble.ShowSeconds + Gap;
        else
        {
            shown = 0;
            wait = GuideBubble.ShowSeconds + rest;
        }
    }

    // Only a bubble still showing this hint's words: one another notice has taken over stays.
    void Withdraw()
    {
        if (bubble is not null && Alive(bubble) && bubble.GetState() && bubble.txt?.text == told) bubble.Hide();
        bubble = null;
    }
}
