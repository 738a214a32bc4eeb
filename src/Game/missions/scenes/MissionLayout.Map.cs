// The map a mission is flown on ("valley", "desert", "coast"). The mission list groups its cards by it;
// the scene itself is still built from the mission's own terrain and water.
public sealed partial class MissionLayout
{
    public string map = "";
}
