using System;
using System.Collections.Generic;
using System.Numerics;
using Orvane;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Combat;

/// <summary>
/// A fresh world with the weapon and effect templates, notices written down, and builders for the
/// pieces of a fight: units behind tagged colliders, a still player rig, ground, guns on turrets.
/// </summary>
internal sealed class CombatWorld : IDisposable
{
    public readonly HeadlessHost host = new();
    public readonly RecordedNotices notices;

    public CombatWorld()
    {
        Fresh.Run();
        RandomNumbers.Seed(3);
        WeaponTemplates.RegisterAll();
        notices = RecordedNotices.Install();
        Templates.Register(nameof(EffectManager), EffectTemplates.Build);
    }

    /// <summary>The effects showing now, by kind and place.</summary>
    public static List<(SpecialData.Particle kind, Vector3 at)> Effects()
    {
        var shown = new List<(SpecialData.Particle, Vector3)>();
        if (!EffectManager.IsInitialized) return shown;
        var items = EffectManager.Instance!.items;
        for (var k = 0; k < items.Length; k++)
        {
            foreach (var effect in items[k].pool.Items) if (effect.GetState()) shown.Add(((SpecialData.Particle)k, effect.transform.position));
            foreach (var effect in items[k].pool.extraItem) if (effect.GetState()) shown.Add(((SpecialData.Particle)k, effect.transform.position));
        }
        return shown;
    }

    /// <summary>A sound controller with silent clips named after their sounds (see <see cref="Skyguard.Game.Tests.Sound.SoundFixture"/>).</summary>
    public Orvane.Client.Sound.SoundController Sound()
    {
        var go = new GameObject("Sound");
        go.SetActive(false);
        var controller = go.AddComponent<Orvane.Client.Sound.SoundController>();
        var mixer = Orvane.Client.Sound.SoundMixer.Prepare(new AudioMixer());
        controller.Data = Skyguard.Game.Tests.Sound.SoundFixture.Data(mixer, 20);
        controller.mainMixer = mixer;
        go.SetActive(true);
        return controller;
    }

    /// <summary>The effect voices sounding now, by name.</summary>
    public static List<string> Sounding(Orvane.Client.Sound.SoundController controller)
    {
        var names = new List<string>();
        foreach (var voice in controller.players[(int)SpecialData.Sound.Category.Sfx].audioSources)
            if (voice.isPlaying) names.Add(voice.name);
        return names;
    }

    /// <summary>A unit of a side: a ball collider tagged "Enemy" or "Friend" with its health on it.</summary>
    public Hp Unit(string name, bool red, Vector3 position, float health = 1000, float radius = 1f)
    {
        var go = new GameObject(name) { tag = red ? "Enemy" : "Friend" };
        go.transform.position = position;
        go.AddComponent<SphereCollider>().radius = radius;
        var unit = go.AddComponent<Hp>();
        unit.red = red;
        unit.hp = health;
        unit.ResetHp();
        return unit;
    }

    /// <summary>The player's rig held still: it neither flies nor locks by itself, so a test sets its lock.</summary>
    public HelicopterController Rig(Vector3 position, float health = 1000)
    {
        var go = new GameObject("Rig");
        go.transform.position = position;
        var rig = go.AddComponent<HelicopterController>();
        rig.enabled = false;
        rig.hp = health;
        rig.ResetHp();
        return rig;
    }

    public void Lock(HelicopterController rig, Hp? target)
    {
        rig.target = target;
        rig.findedTarget = target is not null;
    }

    /// <summary>A wide untagged slab whose top is at height <paramref name="top"/>.</summary>
    public Collider Ground(float top = 0f)
    {
        var go = new GameObject("Ground");
        go.transform.position = new Vector3(0f, top - 0.5f, 0f);
        go.AddComponent<BoxCollider>().size = new Vector3(400f, 1f, 400f);
        return go.GetComponent<BoxCollider>()!;
    }

    /// <summary>A gun on a turret of its own at <paramref name="position"/>, facing +z.</summary>
    public Gun Gun(GunData data, Vector3 position, bool npc = false, bool red = false) => GunTurret.Build(data, null, position, npc, red);

    /// <summary>The projectiles of every pool that are in flight now.</summary>
    public static int InFlight<T>() where T : Bullet
    {
        var count = 0;
        foreach (var round in EngineObject.FindObjectsOfType<T>(includeInactive: true))
            if (round.GetState()) count++;
        return count;
    }

    public void Dispose() => host.Dispose();
}
