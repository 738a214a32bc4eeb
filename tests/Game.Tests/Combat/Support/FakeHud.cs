/*
 * Stands in for the HUD by feeding a preset stick value to the flight and keeping what comes back:
 * text calls in the journal in order, progress values in a list, and the current target in a
 * field.
 */
using System.Collections.Generic;
using System.Numerics;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Combat;

/// <summary>A HUD that records what the flight tells it and lends plain bars.</summary>
internal sealed class FakeHud : ICombatHud
{
    public readonly Journal journal = new();
    public readonly List<FakeBar> bars = new();
    public readonly List<(float value, bool hit)> progress = new();
    public Vector3 stick;
    public Transform? shownTarget;
    public int lends;

    public Vector3 GetJoyStick() => stick;

    public void InitGun() => journal.Add("InitGun");

    public void SetLayout(HelicopterController.TypeMove type) => journal.Add("SetLayout " + type);

    public void SetProgesBar(float value, bool hit) => progress.Add((value, hit));

    public void ShowSensorText(string text) => journal.Add("sensor " + text);

    public void ShowTarget(Transform target) => shownTarget = target;

    public void HideTarget() => shownTarget = null;

    /// <summary>
    /// Reuses the first inactive bar and makes one when all are showing. A lent bar counts as free
    /// until it is shown; lends counts requests, not bars.
    /// </summary>
    public IHpBar? GetHpShower()
    {
        lends++;
        foreach (var bar in bars)
            if (!bar.GetState()) return bar;
        var made = new FakeBar();
        bars.Add(made);
        return made;
    }
}
