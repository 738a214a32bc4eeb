using Skyguard.Engine;

/// <summary>
/// Keeps a mission waiting behind its briefing and pre-mission pages: while the game state is MainMenu
/// or PreLevel time stands still and the HUD is hidden, so nobody is shot while reading. GamePlay lets
/// time run and shows the HUD; the first GamePlay also begins play in the mission controller.
/// </summary>
public sealed class PlayGate : StateBase
{
    public LevelManager? level;
    public bool started;

    protected override void Start() => UpdateAction(GameManager.state);

    public override void UpdateAction(GameManager.State _state)
    {
        switch (_state)
        {
            case GameManager.State.MainMenu:
            case GameManager.State.PreLevel:
                Time.timeScale = 0;
                Hud(false);
                break;
            case GameManager.State.GamePlay:
                Time.timeScale = 1;
                Hud(true);
                if (started) return;
                started = true;
                if (level is not null && Alive(level)) level.OnPlayStarted();
                break;
        }
    }

    static void Hud(bool shown)
    {
        if (CombatLinks.hud is Component hud && Alive(hud)) hud.gameObject.SetActive(shown);
    }
}
