using System.Collections;
using System.Collections.Generic;
using Xunit;

namespace Skyguard.Engine.Tests;

public class RoutineTests
{
    sealed class Host : Component { }

    static IEnumerator Script(List<string> log)
    {
        log.Add("begin");
        yield return null;
        log.Add("next frame");
        yield return new WaitForSeconds(0.5f);
        log.Add("after scaled");
        yield return Nested(log);
        log.Add("after nested");
        yield return WaitForEndOfFrame.Instance;
        log.Add("end of frame");
    }

    static IEnumerator Nested(List<string> log)
    {
        log.Add("nested");
        yield return new WaitForSecondsRealtime(0.1f);
        log.Add("nested done");
    }

    [Fact]
    public void Runs_to_first_wait_at_once_then_resumes_in_order()
    {
        using var host = new HeadlessHost(0.1f);
        var owner = new GameObject("o").AddComponent<Host>();
        var log = new List<string>();
        var routine = owner.StartCoroutine(Script(log));
        Assert.Equal(new[] { "begin" }, log);
        host.Step();
        Assert.Equal("next frame", log[^1]);
        host.Step(4);
        Assert.Equal("next frame", log[^1]);
        host.Step();
        Assert.Equal(new[] { "begin", "next frame", "after scaled", "nested" }, log);
        host.Step();
        Assert.Equal(new[] { "begin", "next frame", "after scaled", "nested", "nested done", "after nested", "end of frame" }, log);
        Assert.False(routine.IsRunning);
    }

    static IEnumerator Waits(List<string> log, bool realTime)
    {
        yield return realTime ? new WaitForSecondsRealtime(1f) : new WaitForSeconds(1f);
        log.Add("done");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void At_time_scale_zero_only_real_time_waits_finish(bool realTime, bool finishes)
    {
        using var host = new HeadlessHost(0.1f);
        var owner = new GameObject("o").AddComponent<Host>();
        var log = new List<string>();
        Time.timeScale = 0f;
        owner.StartCoroutine(Waits(log, realTime));
        host.Step(30);
        Assert.Equal(finishes, log.Count == 1);
    }

    static IEnumerator Forever(List<string> log)
    {
        while (true)
        {
            log.Add("tick");
            yield return null;
        }
    }

    [Fact]
    public void Stops_when_object_deactivated_or_destroyed_or_stopped()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var a = new GameObject("a").AddComponent<Host>();
        a.StartCoroutine(Forever(log));
        host.Step(2);
        a.gameObject.SetActive(false);
        var count = log.Count;
        a.gameObject.SetActive(true);
        host.Step(3);
        Assert.Equal(count, log.Count);

        var b = new GameObject("b").AddComponent<Host>();
        var routine = b.StartCoroutine(Forever(log));
        b.StopCoroutine(routine);
        count = log.Count;
        host.Step(2);
        Assert.Equal(count, log.Count);

        var c = new GameObject("c").AddComponent<Host>();
        c.StartCoroutine(Forever(log));
        EngineObject.Destroy(c.gameObject);
        host.Step();
        count = log.Count;
        host.Step(2);
        Assert.Equal(count, log.Count);
    }

    [Fact]
    public void Wait_until_resumes_on_the_frame_the_condition_holds()
    {
        using var host = new HeadlessHost();
        var owner = new GameObject("o").AddComponent<Host>();
        var flag = false;
        var done = false;
        owner.StartCoroutine(Until());
        host.Step(3);
        Assert.False(done);
        flag = true;
        host.Step();
        Assert.True(done);

        IEnumerator Until()
        {
            yield return new WaitUntil(() => flag);
            done = true;
        }
    }
}
