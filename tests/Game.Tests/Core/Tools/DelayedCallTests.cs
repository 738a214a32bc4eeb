/*
 * Checks the delayed calls kept by EventManager, added directly or through GameManager.DelayCall.
 * The host advances one 0.02 s physics step per frame, so Step(n) is also n steps of the
 * countdown. The manager walks its list from the newest entry to the oldest, and the ordering and
 * cancelling tests depend on that.
 */
using Orvane.Tool;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Core.Tools;

/// <summary>Delayed calls count scaled time in whole physics steps of 0.02 s.</summary>
public sealed class DelayedCallTests
{
    static HeadlessHost StepHost() => new(frameSeconds: 0.02f); // one physics step per frame

    /// <summary>
    /// A delay that is not a whole number of steps is rounded up: 0.03 s has 0.01 s left after one
    /// step and runs in the second. A zero delay still waits for the first step, and 1 s takes 1 /
    /// 0.02 = 50.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.02f, 1)]
    [InlineData(0.03f, 2)]
    [InlineData(0.1f, 5)]
    [InlineData(1f, 50)]
    public void A_call_runs_in_the_first_step_that_uses_up_its_delay(float delay, int steps)
    {
        using var host = StepHost();
        Fresh.Run();
        var ran = 0;
        GameManager.DelayCall(delay, () => ran++);
        Assert.Equal(0, ran);

        // Stops one step short of the due one. For a single-step delay this is Step(0), which
        // advances nothing.
        host.Step(steps - 1);
        Assert.Equal(0, ran);
        host.Step();
        Assert.Equal(1, ran);
        // Further steps show that the call runs once and that its entry is gone from the count.
        host.Step(10);
        Assert.Equal(1, ran);
        Assert.Equal(0, EventManager.instance.countEvent);
    }

    [Fact]
    public void Nothing_runs_while_time_is_stopped()
    {
        using var host = StepHost();
        Fresh.Run();
        var ran = false;
        EventManager.instance.AddDelayEvent(0.04f, () => ran = true);
        // Uses up half of the 0.04 s. After the stop a single step is enough, so the part already
        // counted is kept.
        host.Step();
        Time.timeScale = 0;

        host.Step(500);
        Assert.False(ran);

        Time.timeScale = 1;
        host.Step();
        Assert.True(ran);
    }

    [Fact]
    public void Calls_due_in_the_same_step_run_from_the_last_added_to_the_first()
    {
        using var host = StepHost();
        Fresh.Run();
        var journal = new Journal();
        var manager = EventManager.instance;
        // The 0.04 s call sits between the two that are due, so taking out its neighbours must
        // neither skip nor lose it.
        manager.AddDelayEvent(0.02f, () => journal.Add("first"));
        manager.AddDelayEvent(0.04f, () => journal.Add("later"));
        manager.AddDelayEvent(0.02f, () => journal.Add("second"));

        host.Step();

        Assert.Equal(["second", "first"], journal.entries);
        Assert.Equal(1, manager.countEvent);
        Assert.Single(manager.delayEvents);
    }

    [Fact]
    public void Removing_cancels_every_pending_copy_of_the_action()
    {
        using var host = StepHost();
        Fresh.Run();
        var ran = 0;
        var other = 0;
        // Removal goes by the delegate, so the same variable is used for adding and removing. The
        // fresh empty lambda passed further down matches no entry and removes nothing.
        System.Action action = () => ran++;
        var manager = EventManager.instance;
        manager.AddDelayEvent(0.02f, action);
        manager.AddDelayEvent(0.06f, action);
        manager.AddDelayEvent(0.02f, () => other++);

        manager.RemoveDelayEvent(action);
        manager.RemoveDelayEvent(() => { });
        host.Step(5);

        Assert.Equal(0, ran);
        Assert.Equal(1, other);
        Assert.Equal(0, manager.countEvent);
    }

    [Fact]
    public void An_action_may_add_and_cancel_calls_while_the_manager_walks_them()
    {
        using var host = StepHost();
        Fresh.Run();
        var journal = new Journal();
        var manager = EventManager.instance;
        System.Action cancelled = () => journal.Add("cancelled");
        manager.AddDelayEvent(0.02f, () => journal.Add("earlier"));
        manager.AddDelayEvent(0.02f, cancelled);
        // Added last, so it runs first, while the other two are still waiting in the same walk. It
        // removes "cancelled" before the walk gets there, and "earlier" must still run even though
        // the list shrank and grew meanwhile.
        manager.AddDelayEvent(0.02f, () =>
        {
            journal.Add("canceller");
            manager.RemoveDelayEvent(cancelled);
            manager.AddDelayEvent(0f, () => journal.Add("added"));
        });

        host.Step();
        Assert.Equal(["canceller", "earlier"], journal.entries);
        // The one left is "added": a call made during the walk waits for the next step, even with
        // zero delay.
        Assert.Equal(1, manager.countEvent);

        host.Step();
        Assert.Equal(["canceller", "earlier", "added"], journal.entries);
    }

    [Fact]
    public void The_manager_is_made_once_and_kept_across_scene_loads()
    {
        using var host = StepHost();
        Fresh.Run();
        SceneManager.Register("empty", () => { });
        var manager = EventManager.instance;

        SceneManager.LoadScene("empty");
        host.Step();

        Assert.Same(manager, EventManager.instance);
        Assert.True(EngineObject.Alive(manager));
        Assert.Equal("EventManager", manager.gameObject.name);
    }
}
