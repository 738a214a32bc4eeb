using System;
using System.Collections.Generic;
using System.Numerics;
using Orvane.system;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Ads;

/// <summary>
/// A fresh run with the ad templates and the local network: answers after 0.2 s, videos of one second,
/// a tenth of a second per frame. Log lines and analytics events are recorded in order.
/// </summary>
internal sealed class AdsRun : IDisposable
{
    public readonly HeadlessHost host = new(frameSeconds: 0.1f);
    public readonly LogLines log = new();
    public readonly RecordingAnalytics analytics = new();
    public readonly LocalAdNetwork network;
    public readonly Transform canvas;

    public AdsRun(float fillRate = 1f)
    {
        Fresh.Run();
        Analytics.Service = analytics;
        Screen.SetResolution(1280, 720);
        AppSettings.Set(LocalAdSettings.FillRateKey, fillRate.ToString(System.Globalization.CultureInfo.InvariantCulture));
        AppSettings.Set(LocalAdSettings.DelayKey, "0.2");
        AppSettings.Set(LocalAdSettings.VideoKey, "1");
        AppSettings.Set("editor", "false");
        Skyguard.Engine.Ads.Network = null!;
        AdTemplates.RegisterAll();
        network = (LocalAdNetwork)Skyguard.Engine.Ads.Network;
        canvas = UiFactory.Canvas("Canvas").transform;
    }

    public AdsUnit Unit(string name = "WinVideo", int maxShow = 2, bool saveDay = true, bool autoInit = false, CurrencyManager.CurrencyNeeded? reward = null) =>
        AdsUnitButton.Build(new AdsUnitData { name = name, maxShow = maxShow, saveDay = saveDay, autoInit = autoInit, reward = reward }, canvas, new Vector2(0.5f), Vector2.Zero, new Vector2(300, 90));

    public void Today(int year, int month, int day) => Clock.Set(() => new DateTime(year, month, day, 12, 0, 0));

    /// <summary>Presses the unit's button as a player would and steps until its video plays.</summary>
    public LocalAdVideo Press(AdsUnit unit)
    {
        if (unit.button?.btn?.Press() != true) throw new InvalidOperationException(unit.gameObject.name + " cannot be pressed");
        if (!host.StepUntil(() => network.fullScreen is not null, 50))
            throw new InvalidOperationException("no video came: " + string.Join(" | ", log.All));
        return network.fullScreen!;
    }

    /// <summary>Watches the unit's video to the end and closes it.</summary>
    public void Watch(AdsUnit unit)
    {
        var video = Press(unit);
        host.StepUntil(() => video.hasEnded, 50);
        video.closeButton.Press();
        host.Step(2);
    }

    /// <summary>The log lines that start with <paramref name="prefix"/>, in order.</summary>
    public List<string> AdLines(string prefix) => new List<string>(log.All).FindAll(l => l.StartsWith(prefix, StringComparison.Ordinal));

    public void Dispose()
    {
        log.Dispose();
        AppSettings.Reload();
        Skyguard.Engine.Ads.Network = null!;
        Clock.Set(null);
        host.Dispose();
    }
}

/// <summary>Analytics events with every field, in order.</summary>
internal sealed class RecordingAnalytics : IAnalytics
{
    public readonly List<string> events = new();

    public void Initialize() { }

    public void ProgressionEvent(ProgressionStatus status, string p1, string? p2 = null, string? p3 = null, int? score = null) { }

    public void DesignEvent(string eventId, float? value = null) => events.Add("design " + eventId);

    public void AdEvent(AdAction action, AdType type, string sdkName, string placement) => events.Add("ad " + action + " " + type + " " + sdkName + " " + placement);

    public void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) { }
}
