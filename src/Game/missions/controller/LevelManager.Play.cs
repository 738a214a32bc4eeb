// Play begins when the player leaves the briefing and pre-mission pages (game state GamePlay).
public partial class LevelManager
{
    /// <summary>Begins play: the boosters the player took take effect, and in tilt mode the calibration panel opens.</summary>
    public void OnPlayStarted()
    {
        ChosenBoosters.ApplyTo(player);
        ShowSensorPage();
    }
}
