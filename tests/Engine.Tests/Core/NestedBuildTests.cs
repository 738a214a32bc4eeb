/*
 * Checks that an object instantiated from a template inside another component's Awake gets its own
 * Awake and OnEnable before that call returns, while the rest of the waking scene waits its turn.
 * Both components write to one static journal, which the test compares whole, so the order across
 * objects counts.
 */
using System.Collections.Generic;
using Xunit;

namespace Skyguard.Engine.Tests;

public class NestedBuildTests
{
    /// <summary>Asks for a service made from a template in its creation hook, as the game's counters do.</summary>
    sealed class NeedsService : Component
    {
        public static List<string> Journal = new();
        public string label = "";

        protected override void Awake()
        {
            Journal.Add(label + ".Awake begins");
            // Whichever component wakes first finds no Service and builds one. In the test that is
            // a, so b's two Awake lines stand next to each other.
            if (GameObject.Find("Service") is null) Templates.Instantiate("Service");
            Journal.Add(label + ".Awake ends");
        }

        protected override void OnEnable() => Journal.Add(label + ".OnEnable");
    }

    sealed class Service : Component
    {
        protected override void Awake() => NeedsService.Journal.Add("service.Awake");
        protected override void OnEnable() => NeedsService.Journal.Add("service.OnEnable");
    }

    [Fact]
    public void Template_made_while_a_scene_wakes_wakes_alone_and_at_once()
    {
        using var host = new HeadlessHost();
        var journal = NeedsService.Journal = new List<string>();
        Templates.Register("Service", () =>
        {
            var go = new GameObject("Service");
            go.AddComponent<Service>();
            return go;
        });
        SceneManager.Register("scene", () =>
        {
            // The label is set after AddComponent returns, so "a.Awake begins" can appear only if
            // Awake waits until the scene is built.
            new GameObject("a").AddComponent<NeedsService>().label = "a";
            new GameObject("b").AddComponent<NeedsService>().label = "b";
        });
        SceneManager.LoadScene("scene");
        host.Step();
        Assert.Equal(new[]
        {
            "a.Awake begins", "service.Awake", "service.OnEnable", "a.Awake ends", "a.OnEnable",
            "b.Awake begins", "b.Awake ends", "b.OnEnable",
        }, journal);
    }
}
