// Play begins when the player leaves the briefing and pre-mission pages (game state GamePlay).
public partial class LevelManager
{
    /// <summary>True when the scene holds play behind its briefing pages; otherwise play begins as the mission starts.</summary>
    public bool waitsForPlay;

    /// <summary>Begins play: the boosters the player took take effect, then the calibration panel or the radio briefing.</summary>
    public void OnPlayStarted()
    {
        ChosenBoosters.ApplyTo(player);
        BeginPlay();
    }
}
