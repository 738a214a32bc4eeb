/// <summary>A marker on a mission scene's gameplay object; it holds a link to another and does nothing.</summary>
public sealed class MissionGameplay : Component
{
    public MissionGameplay? missionGameplay;
}
