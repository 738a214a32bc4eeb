// The floating bar's loan from the HUD, and the roll of units the lock searches.
public partial class Hp
{
    protected override void OnEnable() => HpRoster.Add(this);

    protected override void OnDisable() => HpRoster.Remove(this);

    /// <summary>Whether the step hook does nothing but give the bar back, so it rests while no bar is lent; a kind with work of its own each step says no.</summary>
    protected virtual bool StepsOnlyForTheBar => true;

    /// <summary>Gives the bar back once no hit has come for <see cref="timeShowProgesbar"/> seconds of game time.</summary>
    protected override void FixedUpdate()
    {
        if (showProges && Time.time - cashTimeShowProgesBar > timeShowProgesbar)
        {
            showProges = false;
            ReleaseBar();
        }
        // Thousands of units and a few bars: a unit without one is passed over until it is lent one.
        if (!showProges && StepsOnlyForTheBar) RestFixedUpdateUntil(double.PositiveInfinity);
    }

    void TakeBar()
    {
        var bar = CombatLinks.hud?.GetHpShower();
        if (bar is null) return;
        progesbar = bar;
        bar.Show(this, red, size);
        showProges = true;
        RestFixedUpdateUntil(double.NegativeInfinity);
    }

    void ReleaseBar()
    {
        progesbar?.Hide();
        progesbar = null;
    }
}
