/*
 * Checks the listener list behind UiEvent and UiEvent<T>: order, removal, and what happens when a
 * listener changes the list or throws. The first three tests invoke events directly under a
 * HeadlessHost; the last goes through a real button in a UiScene.
 */
using System;
using System.Collections.Generic;
using Xunit;

namespace Skyguard.Engine.Tests;

public class UiEventTests
{
    [Fact]
    public void Listeners_run_in_order_and_can_be_removed_one_or_all()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        var e = new UiEvent();
        // Kept in variables because removal needs an equal delegate; a second lambda with the same
        // text would not match.
        Action a = () => heard.Add("a");
        Action b = () => heard.Add("b");
        e.AddListener(a);
        e.AddListener(b);
        e.Invoke();
        e.RemoveListener(a);
        e.Invoke();
        // Removing a listener that is already gone must do nothing.
        e.RemoveListener(a);
        e.RemoveAllListeners();
        e.Invoke();
        e.AddListener(a);
        e.Invoke();
        Assert.Equal(new[] { "a", "b", "b", "a" }, heard);
        Assert.Equal(1, e.listenerCount);
    }

    /// <summary>
    /// The first call adds 1 + 10 and the second 20, since the one-time listener has left by then.
    /// It removes itself while the event is iterating, and the listener after it must not be
    /// skipped because of that.
    /// </summary>
    [Fact]
    public void A_listener_removed_during_an_invoke_stops_from_the_next_one()
    {
        using var host = new HeadlessHost();
        var e = new UiEvent<int>();
        var total = 0;
        Action<int>? once = null;
        once = v => { total += v; e.RemoveListener(once!); };
        e.AddListener(once);
        e.AddListener(v => total += 10 * v);
        e.Invoke(1);
        e.Invoke(2);
        Assert.Equal(1 + 10 + 20, total);
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_others_still_run()
    {
        using var host = new HeadlessHost { AllowExceptions = true };
        var e = new UiEvent();
        var ran = false;
        // Added first, so the second listener runs only if Invoke carries on after the exception,
        // which ends up in host.Exceptions and does not reach the caller.
        e.AddListener(() => throw new InvalidOperationException("broken"));
        e.AddListener(() => ran = true);
        e.Invoke();
        Assert.True(ran);
        Assert.Single(host.Exceptions);
        Assert.Equal("broken", host.Exceptions[0].error.Message);
    }

    [Fact]
    public void A_buttons_listeners_can_be_cleared_and_added_again()
    {
        using var ui = new UiScene();
        var button = ui.Button("button", 100f, 100f, 100f, 100f);
        var first = new Clicks();
        var second = new Clicks();
        button.onClick.AddListener(first.Count);
        ui.Click(150f, 150f);
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(second.Count);
        ui.Click(150f, 150f);
        // Press raises onClick without a pointer and returns true, which makes the second count 2.
        Assert.True(button.Press());
        Assert.Equal((1, 2), (first.count, second.count));
    }
}
