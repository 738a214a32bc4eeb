/*
 * Loads missions on a headless host and checks that, after one frame, each effect pool and the
 * HUD's health-bar pool hold the expected number of copies with none showing. The mission tests
 * put their sizes in PoolData.Shipped, load a scene, step once, and read the pools through
 * EffectManager.Instance and the HUD found in the scene, with Count doing the tally. The last test
 * needs no host: it parses bad size files and checks which field the error names.
 */
using System.Collections.Generic;
using Orvane;
using Orvane.Tool;
using Skyguard.Engine;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Effects;

/// <summary>The effect pools and the floating health-bar pool hold their authored counts, all hidden, once the mission has loaded and before it plays.</summary>
public sealed class PoolPrewarmTests
{
    static readonly PoolData Sizes = new()
    {
        effects = new Dictionary<SpecialData.Particle, int> { [SpecialData.Particle.Small_Hit] = 23, [SpecialData.Particle.Normal_Explotion] = 11 },
        healthBars = 17,
    };

    /// <summary>
    /// Copies made are Items and extraItem together; showing counts the entries of Items whose
    /// GetState is true.
    /// </summary>
    static (int made, int showing) Count<T>(ObjectPool<T> pool) where T : Component, ObjectPoolInterface
    {
        var showing = 0;
        foreach (var item in pool.Items) if (item.GetState()) showing++;
        return (pool.Items.Length + pool.extraItem.Count, showing);
    }

    [Fact]
    public void A_loaded_mission_has_every_pool_at_its_authored_count_before_its_first_frame_of_play()
    {
        using var host = new HeadlessHost();
        ShippedMissions.Register();
        // Set before the scene loads, because the pools take their counts from it during the load.
        PoolData.Shipped = Sizes;
        SceneManager.LoadScene("Mission01");

        // The load is applied at the start of this frame; nothing has been fired yet.
        host.Step(1);

        var effects = EffectManager.Instance!;
        for (var kind = 0; kind < effects.items.Length; kind++)
            Assert.Equal((Sizes.Effects((SpecialData.Particle)kind), 0), Count(effects.items[kind].pool));
        // The loop takes its expected values from Sizes.Effects, so a literal 23 also checks that
        // lookup.
        Assert.Equal((23, 0), Count(effects.items[(int)SpecialData.Particle.Small_Hit].pool));
        var hud = EngineObject.FindObjectOfType<HUD>(includeInactive: true)!;
        Assert.Equal((17, 0), Count(hud.poolProgesBar));
    }

    /// <summary>
    /// Counts scale by units / sizedForUnits, rounded up, and do not drop below the authored
    /// number. With 10 units sized for 4, 23 becomes 57.5 and so 58, and 17 becomes 42.5 and so 43;
    /// 3 units keep 23 and 17.
    /// </summary>
    [Theory]
    [InlineData(3, 23, 17)]
    [InlineData(4, 23, 17)]
    [InlineData(10, 58, 43)]
    public void A_mission_with_more_units_than_the_sizes_were_made_for_gets_as_many_more_copies(int units, int hits, int bars)
    {
        using var host = new HeadlessHost();
        ShippedMissions.Register();
        PoolData.Shipped = new PoolData { effects = Sizes.effects, healthBars = Sizes.healthBars, sizedForUnits = 4 };
        var layout = new MissionLayout
        {
            mission = "Mission01",
            terrain = new MissionLayout.TerrainLayout { seed = 7, size = 400f, resolution = 33, relief = 10f, valley = 100f },
            area = [-190f, 190f, -190f, 190f],
            start = [0f, 40f, 0f],
            units = new MissionLayout.PlacedUnit[units],
        };
        for (var i = 0; i < units; i++) layout.units[i] = new MissionLayout.PlacedUnit { kind = "Tank", red = i % 2 == 0, at = [i * 12f - 60f, 0f, 80f] };
        SceneManager.Register("Crowd", () => MissionScene.Build(layout));
        SceneManager.LoadScene("Crowd");
        host.Step(1);

        var effects = EffectManager.Instance!;
        Assert.Equal((hits, 0), Count(effects.items[(int)SpecialData.Particle.Small_Hit].pool));
        // Adding 3 before the integer division by 4 rounds up: 10 units give 113 / 4 = 28, while 3
        // units give 9, so the authored 11 stands.
        Assert.Equal(System.Math.Max(11, (11 * units + 3) / 4), Count(effects.items[(int)SpecialData.Particle.Normal_Explotion].pool).made);
        var hud = EngineObject.FindObjectOfType<HUD>(includeInactive: true)!;
        Assert.Equal((bars, 0), Count(hud.poolProgesBar));
    }

    /// <summary>
    /// Field names are matched by case, so "healthbars" is reported as a field of its own.
    /// </summary>
    [Theory]
    [InlineData("{ \"effects\": { \"Tiny_Hit\": 3 } }", "effects")]
    [InlineData("{ \"effects\": { \"Small_Hit\": -1 } }", "effects.Small_Hit")]
    [InlineData("{ \"effects\": { \"None\": 2 } }", "effects.None")]
    [InlineData("{ \"healthBars\": -4 }", "healthBars")]
    [InlineData("{ \"healthbars\": 4 }", "healthbars")]
    [InlineData("{ \"sizedForUnits\": -350 }", "sizedForUnits")]
    public void Bad_sizes_are_reported_with_their_field(string json, string field)
    {
        var error = Assert.Throws<DataError>(() => GameData.Parse<PoolData>(json, PoolData.File));

        Assert.StartsWith(PoolData.File + ": " + field, error.Message);
    }
}
