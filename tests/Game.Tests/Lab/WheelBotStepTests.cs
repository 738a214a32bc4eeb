using System.Text.Json;
using Orvane.system;
using Skyguard.Game.Tests.Screens.Wheel;
using Xunit;

namespace Skyguard.Game.Tests.Lab;

/// <summary>The bot's visit to the wheel spins only a free wheel and reports the segment it won, as JSON.</summary>
public sealed class WheelBotStepTests
{
    [Fact]
    public void It_spins_a_free_wheel_once_and_reports_what_it_won()
    {
        using var run = new WheelRun();

        var line = WheelBotStep.SpinFreeIfReady(run.spiner);

        Assert.NotNull(line);
        var won = run.spiner.reward!;
        using var json = JsonDocument.Parse(line);
        Assert.Equal(won.gameObject.name, json.RootElement.GetProperty("segment").GetString());
        Assert.Equal(won.package.reward.type.ToString(), json.RootElement.GetProperty("type").GetString());
        Assert.Equal(won.package.reward.count.ToDouble(), json.RootElement.GetProperty("count").GetDouble());
        Assert.True(run.spiner.rolling);
        // Turning, or with only video spins left, there is nothing for the bot to take.
        Assert.Null(WheelBotStep.SpinFreeIfReady(run.spiner));
        run.host.StepSeconds(run.spiner.time + 0.5f);
        Assert.Equal(Spiner.State.SeeAds, run.spiner.state);
        Assert.Null(WheelBotStep.SpinFreeIfReady(run.spiner));
    }
}
