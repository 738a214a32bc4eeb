/*
 * Tests ButtonController, which sits beside an engine Button, from the press to the delayed
 * action. Two members share the name onClick: the controller's is one replaceable action, while
 * the Button's is a list of listeners to which the controller binds itself on being enabled. Tests
 * press through btn and then step the host in frames of 0.1 s, so ten steps comfortably outlast
 * the half-second wait.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Core.Pages;

/// <summary>A press logs "Click", waits the button's real-time delay on the hub, then runs the action read at that moment.</summary>
public sealed class ButtonTests
{
    /// <summary>
    /// Adds the controller while the object is inactive, so binding happens at the SetActive(true)
    /// call. The object's name matters too: it appears in the log line for a missing action.
    /// </summary>
    static ButtonController NewButton(Transform? parent = null)
    {
        var go = new GameObject("PlayButton", parent);
        go.SetActive(false);
        var button = go.AddComponent<ButtonController>();
        go.SetActive(true);
        return button;
    }

    static void Hub() => new GameObject("hub").AddComponent<GameManager>();

    [Fact]
    public void The_action_runs_half_a_second_after_the_press_even_while_paused()
    {
        using var host = new HeadlessHost(frameSeconds: 0.1f);
        Fresh.Run();
        Hub();
        var button = NewButton();
        var ran = 0;
        button.onClick = () => ran++;
        // Game time stands still from here, so only a wait in real time can end.
        Time.timeScale = 0;

        button.btn!.Press();
        // Four frames make 0.4 s and two more 0.6 s; checking on both sides of 0.5 s avoids
        // depending on how the frame times round.
        host.Step(4);
        Assert.Equal(0, ran);
        host.Step(2);

        Assert.Equal(1, ran);
    }

    [Fact]
    public void Two_presses_within_the_delay_run_the_action_twice()
    {
        using var host = new HeadlessHost(frameSeconds: 0.1f);
        Fresh.Run();
        Hub();
        using var log = new LogLines();
        var button = NewButton();
        var ran = 0;
        button.onClick = () => ran++;

        button.btn!.Press();
        host.Step();
        // The second press comes one frame into the first wait and neither replaces nor cancels
        // it; each press has its own wait, log line and run.
        button.btn.Press();
        host.Step(10);

        Assert.Equal(2, ran);
        Assert.Equal(2, log.Count("Click"));
    }

    [Fact]
    public void The_routine_completes_when_the_page_hides_the_button_in_the_meantime()
    {
        using var host = new HeadlessHost(frameSeconds: 0.1f);
        Fresh.Run();
        Hub();
        var page = new GameObject("page");
        var button = NewButton(page.transform);
        var ran = 0;
        button.onClick = () => ran++;

        button.btn!.Press();
        // The hub carries the wait, so deactivating the button's parent does not end it.
        page.SetActive(false);
        host.Step(10);

        Assert.Equal(1, ran);
    }

    [Fact]
    public void The_action_is_read_when_the_wait_ends_and_a_missing_one_is_logged()
    {
        using var host = new HeadlessHost(frameSeconds: 0.1f);
        Fresh.Run();
        Hub();
        using var log = new LogLines();
        var button = NewButton();
        var journal = new Journal();

        button.btn!.Press();
        host.Step(10);
        // A press with no action set ends in a log line instead of an exception.
        Assert.Contains("Null Action PlayButton", log.All);

        button.onClick = () => journal.Add("first");
        button.btn.Press();
        // Replaced during the wait, so only the second action runs; capturing the action at the
        // press would run the first.
        button.onClick = () => journal.Add("second");
        host.Step(10);
        Assert.Equal(["second"], journal.entries);
    }

    [Fact]
    public void Enabling_drops_listeners_set_up_before_and_binds_the_press()
    {
        using var host = new HeadlessHost(frameSeconds: 0.1f);
        Fresh.Run();
        Hub();
        var go = new GameObject("Shop");
        go.SetActive(false);
        var stale = 0;
        go.AddComponent<Button>().onClick.AddListener(() => stale++);
        var button = go.AddComponent<ButtonController>();
        var ran = 0;
        button.onClick = () => ran++;
        go.SetActive(true);
        go.SetActive(false);
        go.SetActive(true);

        // After two enables a single listener is left, so each enable clears the list before
        // binding; otherwise the stale listener would remain and the press would be bound twice.
        Assert.Equal(1, button.btn!.onClick.listenerCount);
        button.btn.Press();
        host.Step(10);
        Assert.Equal(0, stale);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void Without_a_hub_in_the_scene_the_press_still_runs_its_action()
    {
        using var host = new HeadlessHost(frameSeconds: 0.1f);
        Fresh.Run();
        // No hub is created here, so the wait needs another way to run; only the result within a
        // second is checked, not the exact delay.
        var button = NewButton();
        var ran = 0;
        button.onClick = () => ran++;

        button.btn!.Press();
        host.Step(10);

        Assert.Equal(1, ran);
    }

    [Fact]
    public void A_click_on_screen_presses_it()
    {
        using var host = new HeadlessHost(frameSeconds: 0.1f);
        Fresh.Run();
        Hub();
        var canvas = UiFactory.Canvas("Canvas").transform;
        var button = UiFactory.Button("Play", canvas, new Vector2(0.5f), Vector2.Zero, new Vector2(200, 80), "بازی", Color.white);
        var ran = 0;
        button.onClick = () => ran++;
        host.Step();

        // The button is centred on the canvas, so the middle of the screen hits it. The key goes
        // down for one frame and up in the next, which makes a full click, and the remaining
        // frames cover the delay.
        Input.SetMousePosition(new Vector2(Screen.width / 2f, Screen.height / 2f));
        Input.SetKey(KeyCode.Mouse0, true);
        host.Step();
        Input.SetKey(KeyCode.Mouse0, false);
        host.Step(10);

        Assert.Equal(1, ran);
    }
}
