/// <summary>
/// The base of every component that follows the game state: it hears each state broadcast while
/// it is enabled, in the order the listeners subscribed.
/// </summary>
public class StateBase : Component
{
    System.Action<GameManager.State>? listener;

    protected override void OnEnable() => GameManager.AddAction(listener ??= UpdateAction);

    protected override void OnDisable()
    {
        if (listener is not null) GameManager.RemoveAction(listener);
    }

    public virtual void UpdateAction(GameManager.State _state) { }
}
