/// <summary>What kind a unit is and what destroying it is worth; read by the mission and the HUD.</summary>
public class UnitInfo : Component
{
    public string kind = "";

    public int score;
}
