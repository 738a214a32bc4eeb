/// <summary>What the mission controller asks of the in-flight HUD beyond the flight's needs.</summary>
public interface IMissionHud : ICombatHud
{
    /// <summary>The cross-hair point the player's guns aim through.</summary>
    Transform? crossAir { get; }

    /// <summary>The tilt mode's start panel: its button takes the phone's attitude as neutral and lets time run.</summary>
    void ShowDelayPanel();

    /// <summary>Plays the mission's radio briefing; once per mission, however often play resumes.</summary>
    void StartDialog();
}
