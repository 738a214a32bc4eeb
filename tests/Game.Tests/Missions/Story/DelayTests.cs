/*
 * Times a Delay by letting its action write the game time into a journal. Scene registers and
 * loads a scene holding the Delay; the tests then step a host with 0.05 s frames under different
 * time scales and read the journal.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Story;

/// <summary>A Delay runs its action once, its time in game seconds after the scene starts.</summary>
public sealed class DelayTests
{
    static Journal Scene(float time)
    {
        var heard = new Journal();
        SceneManager.Register("Delayed", () =>
        {
            // Time and action are set inside the scene builder, so they are in place before the
            // scene's first frame.
            var delay = new GameObject("Delay").AddComponent<Delay>();
            delay.time = time;
            delay.action.Add(() => heard.Add("at " + Time.time.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture)));
        });
        SceneManager.LoadScene("Delayed");
        return heard;
    }

    [Theory]
    [InlineData(1f, 5f, 10f)]
    [InlineData(0.5f, 5f, 15f)]
    [InlineData(1f, 0.2f, 10f)]
    public void The_action_runs_once_after_its_time_in_game_seconds(float timeScale, float time, float watchSeconds)
    {
        using var host = new HeadlessHost(0.05f);
        Fresh.Run();
        var heard = Scene(time);
        host.Step();
        Time.timeScale = timeScale;
        var start = Time.time;

        // Dividing turns game seconds into host seconds: 5 s at half speed gives 4.9 / 0.5 = 9.8,
        // just short of the due time.
        host.StepSeconds((time - 0.1f) / timeScale);
        Assert.Empty(heard.entries);
        host.StepSeconds(watchSeconds);

        var only = Assert.Single(heard.entries);
        var at = float.Parse(only[3..], System.Globalization.CultureInfo.InvariantCulture);
        // The upper bound allows one 0.05 s frame of lateness plus a little rounding.
        Assert.InRange(at - start, time - 0.001f, time + 0.051f);
        Time.timeScale = 1;
    }

    [Fact]
    public void A_pause_holds_the_delay()
    {
        using var host = new HeadlessHost(0.05f);
        Fresh.Run();
        var heard = Scene(5);
        host.StepSeconds(4);

        Time.timeScale = 0;
        host.StepSeconds(30);
        Assert.Empty(heard.entries);
        Time.timeScale = 1;
        // Game time reaches 4 + 1.2 = 5.2 s, just past the 5 s delay.
        host.StepSeconds(1.2f);

        Assert.Single(heard.entries);
    }
}
