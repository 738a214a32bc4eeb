/*
 * Checks which application events trigger each of two save broadcasts: GameManager.saveAction, run
 * by the hub, and EventManager's Save. Raise turns a test event into Application notifications,
 * and counters or a Journal subscribed beforehand show what ran. Both broadcasts fire on focus
 * loss and on quit; they differ on pausing, which saves through the hub, and on resuming, which
 * saves through the manager.
 */
using Orvane.Tool;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Core.Flow;

/// <summary>The hub saves when the game goes away (pause, focus lost, quit); the delayed-call manager when it comes back from a pause.</summary>
public sealed class SaveBroadcastTests
{
    public enum Event { Pause, Resume, FocusLost, FocusGained, Quit }

    /// <summary>
    /// Resume and FocusGained send the opposite notification first, because the application has to
    /// leave before it can come back; their expected counts therefore cover two notifications.
    /// </summary>
    static void Raise(Event e)
    {
        switch (e)
        {
            case Event.Pause: Application.NotifyPause(true); break;
            case Event.Resume: Application.NotifyPause(true); Application.NotifyPause(false); break;
            case Event.FocusLost: Application.NotifyFocus(false); break;
            case Event.FocusGained: Application.NotifyFocus(false); Application.NotifyFocus(true); break;
            case Event.Quit: Application.NotifyQuit(); break;
        }
    }

    // The event, then how many saves each broadcast has made by its end (Resume and FocusGained include their first half).
    [Theory]
    [InlineData(Event.Pause, 1, 0)]
    [InlineData(Event.Resume, 1, 1)]
    [InlineData(Event.FocusLost, 1, 1)]
    [InlineData(Event.FocusGained, 1, 1)]
    [InlineData(Event.Quit, 1, 1)]
    public void Each_broadcast_saves_on_its_own_events(Event e, int hubSaves, int managerSaves)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var hub = 0;
        var manager = 0;
        new GameObject("hub").AddComponent<GameManager>();
        GameManager.saveAction.Add(() => hub++);
        EventManager.instance.Save.Add(() => manager++);

        Raise(e);

        // FocusGained expects the same 1 and 1 as FocusLost, so regaining focus adds no save to
        // either broadcast.
        Assert.Equal(hubSaves, hub);
        Assert.Equal(managerSaves, manager);
    }

    [Fact]
    public void Pausing_saves_and_resuming_does_not()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        using var log = new LogLines();
        var saves = 0;
        new GameObject("hub").AddComponent<GameManager>();
        GameManager.saveAction.Add(() => saves++);

        Application.NotifyPause(true);
        Assert.Equal(1, saves);
        Application.NotifyPause(false);
        Assert.Equal(1, saves);
        // One log line after both notifications shows that the resume did not even start a hub
        // save, which would have logged with or without subscribers.
        Assert.Equal(1, log.Count("Save"));
    }

    [Fact]
    public void Subscribers_run_in_order_and_a_destroyed_one_is_skipped()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var journal = new Journal();
        var hub = new GameObject("hub").AddComponent<GameManager>();
        var gone = new GameObject("gone").AddComponent<SaveSubscriber>();
        gone.journal = journal;
        // The delegate's target is the component itself, which lets the hub recognise a destroyed
        // subscriber. The lambdas below are not bound to a component, so they still run, in the
        // order they were added.
        GameManager.saveAction.Add(gone.Save);
        GameManager.saveAction.Add(() => journal.Add("energy"));
        GameManager.saveAction.Add(() => journal.Add("global mission"));
        EngineObject.DestroyImmediate(gone.gameObject);

        hub.Save();

        Assert.Equal(["energy", "global mission"], journal.entries);
    }

    [Fact]
    public void Saving_without_subscribers_only_logs()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        using var log = new LogLines();
        var hub = new GameObject("hub").AddComponent<GameManager>();

        hub.Save();

        Assert.Equal(1, log.Count("Save"));
    }
}

/// <summary>
/// Its journal is set before it is destroyed, so a call that wrongly reached it would leave an
/// entry and fail the comparison.
/// </summary>
public sealed class SaveSubscriber : Component
{
    internal Journal? journal;

    public void Save() => journal?.Add("destroyed subscriber");
}
