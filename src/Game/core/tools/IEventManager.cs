namespace Orvane.Tool;

/// <summary>
/// A system on the delayed-call manager's save broadcast: it adds its <see cref="Save"/> to
/// <c>EventManager.instance.Save</c> when enabled and removes it when disabled.
/// </summary>
public interface IEventManager
{
    void Save();
}
