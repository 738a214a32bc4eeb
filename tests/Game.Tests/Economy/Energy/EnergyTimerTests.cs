using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Energy;

/// <summary>The energy display reads "پر" when full, else the minutes and seconds to the next unit; energy fly-ins land on it.</summary>
public sealed class EnergyTimerTests
{
    static EnergySystemTimer Timer()
    {
        var rect = RectTransform.Create("Timer");
        var label = rect.gameObject.AddComponent<Text>();
        var timer = rect.gameObject.AddComponent<EnergySystemTimer>();
        timer.timer_txt = label;
        return timer;
    }

    [Fact]
    public void It_counts_down_and_reads_full_once_the_unit_arrives()
    {
        using var host = new HeadlessHost(frameSeconds: 0.1f);
        Fresh.Run();
        EnergyRig.Stored(4, savedSecondsAgo: 0, timeCash: 17.45f);
        EnergyRig.System();
        var timer = Timer();

        host.Step();
        Assert.Equal("00:17", timer.timer_txt!.text);
        host.StepSeconds(10);
        Assert.Equal("00:07", timer.timer_txt.text);
        host.StepSeconds(8);

        Assert.Equal(EnergySystemTimer.FullText, timer.timer_txt.text);
    }

    [Fact]
    public void Energy_fly_ins_end_on_the_timer()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EnergyRig.Stored(2, savedSecondsAgo: 0, timeCash: 20);
        var timer = Timer(); // made first: the system starting after it must not take the fly-ins
        EnergyRig.System();
        host.Step();

        Assert.Same(timer.transform, new CurrencyManager.CurrencyName(EnergyRig.Energy).GetLastShower);
    }
}
