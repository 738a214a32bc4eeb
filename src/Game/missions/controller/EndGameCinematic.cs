/// <summary>
/// The mission's end-of-game camera: it makes itself known to the mission controller when the scene
/// starts and then stays switched off; nothing in the game starts it yet.
/// </summary>
public sealed class EndGameCinematic : Component
{
    protected override void Start()
    {
        if (LevelManager.Instance is { } level && Alive(level)) level.endGame = this;
        enabled = false;
    }
}
