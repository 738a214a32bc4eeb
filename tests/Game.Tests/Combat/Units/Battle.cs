using System;
using System.Collections.Generic;
using System.Numerics;
using Orvane;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>A mission as the units see it, with both side managers, that records what it is told.</summary>
internal sealed class FakeMission : IUnitMission
{
    public NpcManager? redManager { get; set; }
    public NpcManager? blueManager { get; set; }
    public Hp? player { get; set; }
    public bool marksMainTargets { get; set; }

    public float redFactor = 1f;
    public float blueFactor = 1f;
    public readonly List<Hp> targets = new();
    public readonly List<Hp> deaths = new();

    public float HpFactor(bool red) => red ? redFactor : blueFactor;

    public float redDamageFactor = 1f;
    public float blueDamageFactor = 1f;

    public float DamageFactor(bool red) => red ? redDamageFactor : blueDamageFactor;

    public bool IsTarget(Hp unit) => targets.Contains(unit);

    public void Deathenemy(Hp hp) => deaths.Add(hp);

    public bool NearTheEndOfTheGame() => targets.Count == 1;

    public Hp? LateEnemy() => targets.Count > 0 ? targets[0] : null;
}

/// <summary>Builds a fresh mission and units made in code, so a test shows the numbers it depends on.</summary>
internal static class Battle
{
    public static FakeMission Start()
    {
        Fresh.Run();
        Templates.Register(nameof(EffectManager), EffectTemplates.Build);
        var mission = new FakeMission
        {
            redManager = new GameObject("Red Side").AddComponent<NpcManager>(),
            blueManager = new GameObject("Blue Side").AddComponent<NpcManager>(),
        };
        UnitMission.current = mission;
        // As the mission controller does: unit guns and blasts answered by the side managers.
        WeaponTemplates.RegisterAll();
        Battlefield.Current = new UnitBattlefield(mission);
        CombatLinks.redTargets = mission.redManager;
        return mission;
    }

    /// <summary>A unit built whole before it wakes; it registers on its first step.</summary>
    public static NpcController Unit(bool red, float hp, Vector3 at, Action<GameObject, NpcController>? setUp = null, Transform? parent = null)
    {
        var go = Templates.Build(() =>
        {
            var unit = new GameObject(red ? "Red Unit" : "Blue Unit");
            if (parent is not null) unit.transform.SetParent(parent, false);
            unit.transform.position = at;
            var npc = unit.AddComponent<NpcController>();
            npc.red = red;
            npc.hp = hp;
            setUp?.Invoke(unit, npc);
            return unit;
        });
        return go.GetComponent<NpcController>()!;
    }

    /// <summary>The player's helicopter as far as the units care: something with health at a place.</summary>
    public static Hp Player(Vector3 at)
    {
        var go = new GameObject("Player");
        go.transform.position = at;
        var hp = go.AddComponent<Hp>();
        hp.hp = 1000;
        hp.ResetHp();
        return hp;
    }

    public static LargeNumber Health(Hp unit) => unit.nowHp;
}
