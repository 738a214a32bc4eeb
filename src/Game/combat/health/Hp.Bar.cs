// The floating bar's loan from the HUD, and the roll of units the lock searches.
public partial class Hp
{
    protected override void OnEnable() => HpRoster.Add(this);

    protected override void OnDisable() => HpRoster.Remove(this);

    /// <summary>Gives the bar back once no hit has come for <see cref="timeShowProgesbar"/> seconds of game time.</summary>
    protected override void FixedUpdate()
    {
        if (showProges && Time.time - cashTimeShowProgesBar > timeShowProgesbar)
        {
            showProges = false;
            ReleaseBar();
        }
    }

    void TakeBar()
    {
        var bar = CombatLinks.hud?.GetHpShower();
        if (bar is null) return;
        progesbar = bar;
        bar.Show(this, red, size);
        showProges = true;
    }

    void ReleaseBar()
    {
        progesbar?.Hide();
        progesbar = null;
    }
}
