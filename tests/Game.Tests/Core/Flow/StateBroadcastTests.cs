/*
 * Pins down how GameManager.SetState delivers a state to its listeners: in which order, to whom
 * when the list changes midway, and what happens when a listener throws or sets another state.
 * Listener builds a HeardState that subscribes on being enabled and writes "label:state" into a
 * shared Journal, so one list of entries shows the whole sequence of calls. Tests that need a
 * listener to react pass an onHear callback, which runs inside the broadcast itself.
 */
using System;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Core.Flow;

/// <summary>A page-like listener that writes what it hears and can act on a given state.</summary>
public sealed class HeardState : StateBase
{
    internal Journal? journal;
    internal string label = "";
    internal Action<GameManager.State>? onHear;

    /// <summary>
    /// Writes the entry before calling onHear, so a listener that throws or starts a nested
    /// broadcast has already left its own line.
    /// </summary>
    public override void UpdateAction(GameManager.State _state)
    {
        journal?.Add(label + ":" + _state);
        onHear?.Invoke(_state);
    }
}

public sealed class StateBroadcastTests
{
    static HeardState Listener(Journal journal, string label, Action<GameManager.State>? onHear = null)
    {
        var go = new GameObject(label);
        // The object stays inactive while its fields are filled, so the component is enabled, and
        // thereby subscribed, only once journal, label and onHear are set.
        go.SetActive(false);
        var heard = go.AddComponent<HeardState>();
        heard.journal = journal;
        heard.label = label;
        heard.onHear = onHear;
        go.SetActive(true);
        return heard;
    }

    [Fact]
    public void Listeners_hear_every_state_in_the_order_they_subscribed()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var journal = new Journal();
        Listener(journal, "b");
        Listener(journal, "a");

        GameManager.SetState(GameManager.State.Pause);
        // Setting the state it already has is broadcast again, since nothing filters out repeats;
        // labels b and a are out of alphabetical order to show that subscription order decides.
        GameManager.SetState(GameManager.State.Pause);

        Assert.Equal(["b:Pause", "a:Pause", "b:Pause", "a:Pause"], journal.entries);
        Assert.Equal(GameManager.State.Pause, GameManager.state);
    }

    [Fact]
    public void A_broadcast_walks_the_listeners_it_began_with()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var journal = new Journal();
        HeardState? late = null;
        // Declared before the first listener because its callback captures the variable; it is
        // filled before any broadcast runs, which is why the callback can use it without a null
        // check.
        HeardState? second = null;
        Listener(journal, "first", s =>
        {
            if (s != GameManager.State.Win) return;
            // Creates the extra listener once only, even if Win were broadcast again.
            late ??= Listener(journal, "late");
            second!.enabled = false;
        });
        second = Listener(journal, "second");

        GameManager.SetState(GameManager.State.Win);
        GameManager.SetState(GameManager.State.GameOver);

        // "late" joined during the first broadcast; "second" left during it but was still called by it.
        Assert.Equal(["first:Win", "second:Win", "first:GameOver", "late:GameOver"], journal.entries);
    }

    [Fact]
    public void A_nested_broadcast_runs_to_its_end_and_the_outer_one_keeps_its_state()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var journal = new Journal();
        // The check for Win ends the recursion: this listener also hears the MainMenu it sets, and
        // does nothing then.
        Listener(journal, "a", s => { if (s == GameManager.State.Win) GameManager.SetState(GameManager.State.MainMenu); });
        Listener(journal, "b");

        GameManager.SetState(GameManager.State.Win);

        // Listener b hears MainMenu first and the outer Win last, although GameManager.state is
        // already MainMenu by then. A listener must therefore not assume that its argument equals
        // the current state.
        Assert.Equal(["a:Win", "a:MainMenu", "b:MainMenu", "b:Win"], journal.entries);
        Assert.Equal(GameManager.State.MainMenu, GameManager.state);
    }

    [Fact]
    public void Removing_takes_out_the_last_equal_listener_only()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var journal = new Journal();
        Action<GameManager.State> one = s => journal.Add("one:" + s);
        Action<GameManager.State> two = s => journal.Add("two:" + s);
        GameManager.AddAction(one);
        GameManager.AddAction(two);
        GameManager.AddAction(one);

        // From one, two, one this leaves one, two; taking out the first match would leave two,
        // one, so the order of the entries tells the cases apart.
        GameManager.RemoveAction(one);
        // A newly written lambda equals no subscribed delegate, so this removal changes nothing
        // and does not throw.
        GameManager.RemoveAction(s => journal.Add("never added"));
        GameManager.SetState(GameManager.State.Setting);

        Assert.Equal(["one:Setting", "two:Setting"], journal.entries);
    }

    [Fact]
    public void The_named_form_logs_the_state_and_the_number_form_does_not()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        using var log = new LogLines();
        var journal = new Journal();
        Listener(journal, "a");

        GameManager.SetState(GameManager.State.MainMenu);
        // The number 8 reaches listeners as PreLevel, but adds no line to the log.
        GameManager.SetState(8);

        Assert.Equal(["state _ MainMenu"], log.All);
        Assert.Equal(["a:MainMenu", "a:PreLevel"], journal.entries);
    }

    [Fact]
    public void The_hub_broadcasts_Init_then_MainMenu_only_to_listeners_already_enabled()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var journal = new Journal();
        // Creation order is the point: early comes before the hub and late after it, so the hub's
        // two opening broadcasts reach early alone, while the later GamePlay reaches both.
        Templates.Build(() =>
        {
            var early = new GameObject("early").AddComponent<HeardState>();
            early.journal = journal;
            early.label = "early";
            new GameObject("hub").AddComponent<GameManager>();
            var late = new GameObject("late").AddComponent<HeardState>();
            late.journal = journal;
            late.label = "late";
            return early.gameObject;
        });

        GameManager.SetState(GameManager.State.GamePlay);

        Assert.Equal(["early:Init", "early:MainMenu", "early:GamePlay", "late:GamePlay"], journal.entries);
        Assert.NotNull(GameManager.Instance);
        Assert.Equal(60, Application.targetFrameRate);
    }

    [Fact]
    public void A_faulty_listener_does_not_keep_the_others_from_hearing()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var journal = new Journal();
        var errors = 0;
        // This event is static, so the finally block has to unsubscribe or the counter would go on
        // hearing exceptions from later tests.
        Log.ExceptionLogged += Count;
        try
        {
            Listener(journal, "faulty", _ => throw new InvalidOperationException("broken page"));
            Listener(journal, "next");

            GameManager.SetState(GameManager.State.Pause);
        }
        finally { Log.ExceptionLogged -= Count; }

        Assert.Equal(["faulty:Pause", "next:Pause"], journal.entries);
        // The exception is caught for that one listener and reported through the log, so SetState
        // returns normally and the next listener is still called.
        Assert.Equal(1, errors);

        void Count(string where, Exception e) => errors++;
    }
}
