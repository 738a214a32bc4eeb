/// <summary>
/// Flies straight along its launch direction. The player's rounds look along the stretch they are
/// about to fly before they fly it, so a round faster than a target is thick still meets it; so do red
/// units' rounds, whose target is the player's small hull.
/// </summary>
public class DirectMissile : Bullet
{
    public float cashTime;

    /// <summary>Faces the point <paramref name="_arrow"/> when <paramref name="_Focus"/>, else takes it as Euler angles.</summary>
    public override void Born(bool _npc, bool _red, Vector3 _pos, Vector3 _arrow, bool _Focus)
    {
        base.Born(_npc, _red, _pos, _arrow, _Focus);
        if (_Focus) transform.LookAt(_arrow, Vector3.UnitY);
        else transform.eulerAngles = _arrow;
        cashTime = Time.time;
    }

    public override void Move()
    {
        base.Move();
        if (!InFlight) return;
        var step = speed * Time.deltaTime;
        if (step <= 0f) return;
        if ((!npc || red) && LookAhead(step)) return;
        transform.position += transform.forward * step;
    }
}
