using System.Collections.Generic;
using Xunit;

namespace Skyguard.Engine.Tests;

public class HookOrderTests
{
    [Fact]
    public void NewComponentGetsAwakeEnableAtOnceThenStartBeforeFirstStepAndFrame()
    {
        using var host = new HeadlessHost(0.02f);
        var journal = Recorder.Journal = new List<string>();
        new GameObject("a").AddComponent<Recorder>();
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, journal);
        journal.Clear();
        host.Step();
        Assert.Equal(new[] { "r.Start", "r.FixedUpdate", "r.Update", "r.LateUpdate" }, journal);
        journal.Clear();
        host.Step();
        Assert.Equal(new[] { "r.FixedUpdate", "r.Update", "r.LateUpdate" }, journal);
    }
}
