using System;
using System.Collections.Generic;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Missions.Tutorial;

/// <summary>A fresh run with the tutorial's templates, optionally a step already stored, and what it logs and reports.</summary>
internal sealed class TutorialRun : IDisposable
{
    public readonly HeadlessHost host = new();
    public readonly QuietAnalytics analytics = new();
    public readonly LogLines log = new();

    public TutorialRun(int? stored = null)
    {
        Fresh.Run();
        Analytics.Service = analytics;
        if (stored is { } step) StoredSettings.SetInt(TutorialManager.Key, step);
        TutorialTemplates.RegisterAll();
    }

    public TutorialManager Manager => TutorialManager.Instance!;

    public int Stored => StoredSettings.GetInt(TutorialManager.Key, -1);

    public List<string> Designs => analytics.events.FindAll(e => e.StartsWith("design ", StringComparison.Ordinal));

    /// <summary>Every step the manager announces from now on, in order.</summary>
    public Journal Listen()
    {
        var heard = new Journal();
        Manager.AddAction(step => heard.Add(step.ToString()));
        heard.entries.Clear();
        return heard;
    }

    public void Dispose()
    {
        log.Dispose();
        host.Dispose();
    }
}
