/// <summary>
/// Where the units reach the mission they fight in. The mission controller sets <see cref="current"/>
/// when it is created; a unit with no mission (a showroom, a test) simply has no side manager to register with.
/// </summary>
public static class UnitMission
{
    static IUnitMission? mission;

    static UnitMission() => RunStatics.OnReset(static () => mission = null);

    /// <summary>The current mission's controller; null once its object is destroyed.</summary>
    public static IUnitMission? current
    {
        get => mission is EngineObject engineObject && !EngineObject.Alive(engineObject) ? null : mission;
        set => mission = value;
    }

    /// <summary>The side's manager in the current mission, or none.</summary>
    public static NpcManager? Manager(bool red)
    {
        var manager = red ? current?.redManager : current?.blueManager;
        return EngineObject.Alive(manager) ? manager : null;
    }
}
