/// <summary>
/// Keeps a mission waiting behind its briefing and pre-mission pages: while the game state is MainMenu
/// or PreLevel time stands still and the HUD and its mini-map are hidden, so nobody is shot while reading. GamePlay lets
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

    // The mini-map belongs to the HUD; its camera is switched, not its object, so the map stays made.
    static void Hud(bool shown)
    {
        if (CombatLinks.hud is Component hud && Alive(hud)) hud.gameObject.SetActive(shown);
        if (MiniMapCamera.IsInitialized && MiniMapCamera.Instance!.view is { } map) map.enabled = shown;
    }
}
