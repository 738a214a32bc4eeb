using System.Collections.Generic;
using Xunit;

namespace Skyguard.Engine.Tests;

public class SceneTests
{
    [Fact]
    public void Load_takes_effect_next_frame_destroys_unkept_and_starts_new_objects()
    {
        using var host = new HeadlessHost();
        var journal = Recorder.Journal = new List<string>();
        SceneManager.Register("first", () => new GameObject("first-object"));
        SceneManager.Register("second", () =>
        {
            var go = new GameObject("second-object");
            go.AddComponent<Recorder>().label = "second";
            journal.Add("built");
        });
        SceneManager.LoadScene(0);
        host.Step();
        var kept = new GameObject("kept");
        EngineObject.DontDestroyOnLoad(kept);
        var dropped = new GameObject("dropped");

        SceneManager.LoadScene("second");
        Assert.Equal("first", SceneManager.ActiveSceneName);
        Assert.True(EngineObject.Alive(dropped));
        host.Step();
        Assert.Equal("second", SceneManager.ActiveSceneName);
        Assert.Equal(1, SceneManager.ActiveSceneIndex);
        Assert.False(EngineObject.Alive(dropped));
        Assert.Null(GameObject.Find("first-object"));
        Assert.True(EngineObject.Alive(kept));
        Assert.Equal(new[] { "built", "second.Awake", "second.OnEnable", "second.Start" }, journal.GetRange(0, 4));
    }

    [Fact]
    public void Unknown_scene_is_logged_and_ignored()
    {
        using var host = new HeadlessHost();
        var lines = new List<string>();
        Log.LineWritten += lines.Add;
        try
        {
            SceneManager.LoadScene("nowhere");
            host.Step();
        }
        finally { Log.LineWritten -= lines.Add; }
        Assert.Contains(lines, l => l.Contains("nowhere"));
        Assert.False(SceneManager.IsLoadPending);
    }
}
