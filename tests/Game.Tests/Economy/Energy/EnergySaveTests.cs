/*
 * Checks that a pause writes the energy's save time and countdown to the settings file, and that
 * the system holds one place in GameManager.saveAction while it lives. Both tests need the hub,
 * which EnergyRig adds on request.
 */
using System;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Energy;

/// <summary>The energy writes the moment and the time left when the hub's save broadcast runs, into the keys "Time" and "TimeCash".</summary>
public sealed class EnergySaveTests : IDisposable
{
    readonly StoreOnDisk store = new();

    public void Dispose() => store.Dispose();

    [Fact]
    public void Pausing_writes_the_present_moment_and_the_time_left()
    {
        // Frames of 0.25 s divide 2.5 s into ten, so the countdown goes from 15 to 12.5.
        using var host = new HeadlessHost(frameSeconds: 0.25f);
        store.NewRun();
        var now = new DateTime(2025, 3, 20, 10, 0, 0, 250, DateTimeKind.Local);
        Clock.Set(() => now);
        EnergyRig.Stored(3, savedSecondsAgo: 0, timeCash: 15);
        var energy = EnergyRig.System(withHub: true);
        host.StepSeconds(2.5f);
        // The clock stands still during the steps and jumps only now: the saved moment must be
        // that of the pause, while the time left stays 12.5.
        now = now.AddMinutes(1);

        Application.NotifyPause(true);

        // Reads the rows from the file, which shows that the pause wrote to disk and not just to
        // memory.
        var rows = SettingsFile.Rows(StoredSettings.FilePath!);
        Assert.Equal("string", rows["Time"].type);
        Assert.Equal(now, Json.DeserializeDateTime(rows["Time"].value!));
        Assert.StartsWith("\"2025-03-20T10:01:00.250", rows["Time"].value);
        Assert.Equal("float", rows["TimeCash"].type);
        Assert.Equal(12.5f, float.Parse(rows["TimeCash"].value!, System.Globalization.CultureInfo.InvariantCulture), 3);
        Assert.Equal(12.5f, StoredSettings.GetFloat("TimeCash"), 3);
        Assert.Equal(3, energy.nowHp);
    }

    [Fact]
    public void Every_start_and_focus_joins_the_save_broadcast_only_once()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var energy = EnergyRig.System(withHub: true);

        for (var i = 0; i < 3; i++)
        {
            Application.NotifyFocus(false);
            Application.NotifyFocus(true);
        }

        // The start and three returns of focus leave one entry; a second would run the save twice
        // per broadcast.
        Assert.Equal(1, GameManager.saveAction.Count);
        EngineObject.DestroyImmediate(energy.gameObject);
        Assert.Equal(0, GameManager.saveAction.Count);
    }
}
