using System;
using System.Globalization;
using Orvane.Tool;
using Skyguard.Engine;
using Skyguard.Game;

namespace Skyguard.Bench.Combat;

/// <summary>What a stress run puts on the field.</summary>
public sealed record StressSetup(string name, int red, int blue, bool playerFires, string[]? kinds = null, double? warmSeconds = null, bool fieldGrows = false);

/// <summary>
/// A mission on a shipped mission's ground (1.2 km): red units of four kinds in a ring north of the start, blue units south
/// of it, the player's rig in between. Nobody dies and the mission never ends, so the load stays the same.
/// A setup whose field grows lays a bigger battle out as a bigger mission would be: the ground, the area and the rings
/// grow with the head count past <see cref="FieldUnits"/>, so the units stand as close together as in the shipped-size battle.
/// </summary>
public static class StressMission
{
    public const string Scene = "Stress";
    public const float Tough = 1e12f;

    /// <summary>The head count the shipped-size ground is laid out for.</summary>
    public const int FieldUnits = 350;

    static readonly string[] RedKinds = ["Tank", "AntiAir", "AttackHelicopter", "Jet"];
    static readonly string[] BlueKinds = ["Tank", "AttackHelicopter", "AntiAir", "Jet"];

    public static MissionLayout Layout(StressSetup setup)
    {
        var units = new MissionLayout.PlacedUnit[setup.red + setup.blue];
        var red = setup.kinds ?? RedKinds;
        var blue = setup.kinds ?? BlueKinds;
        var grow = setup.fieldGrows ? MathF.Max(1f, MathF.Sqrt((setup.red + setup.blue) / (float)FieldUnits)) : 1f;
        for (var i = 0; i < setup.red; i++) units[i] = Placed(red[i % red.Length], true, i, setup.red, 60f * grow, 420f * grow);
        for (var i = 0; i < setup.blue; i++) units[setup.red + i] = Placed(blue[i % blue.Length], false, i, setup.blue, 240f * grow, 120f * grow);
        var half = 580f * grow;
        return new MissionLayout
        {
            mission = "Mission01",
            // The ground of a shipped mission: the same size and detail (grown, the same detail per metre), so the battle costs what a mission would.
            terrain = new MissionLayout.TerrainLayout { seed = 7, size = 1200f * grow, resolution = (int)MathF.Round(128f * grow) + 1, relief = 50f, valley = 260f },
            area = [-half, half, -half, half],
            start = [0f, 40f, 0f],
            win = LevelManager.TypeWin.None,
            units = units,
        };
    }

    // Red stand on an arc to the north, blue on one to the south; ground units patrol a short loop.
    static MissionLayout.PlacedUnit Placed(string kind, bool red, int i, int count, float baseRadius, float depth)
    {
        var angle = (i + 0.5f) / count * MathF.PI;
        var radius = baseRadius + depth * ((i * 37) % 11) / 10f;
        var x = MathF.Cos(angle) * radius;
        var z = (red ? 1f : -1f) * (MathF.Sin(angle) * radius + 40f);
        var flyer = kind is "AttackHelicopter" or "Jet";
        var placed = new MissionLayout.PlacedUnit { kind = kind, red = red, at = [x, flyer ? 80f : 0f, z], yaw = red ? 180f : 0f };
        if (kind == "Tank")
        {
            placed.path = [[x + 25f, z], [x + 25f, z + 25f], [x, z + 25f]];
            placed.loop = true;
        }
        return placed;
    }

    /// <summary>One frame of the benches' fixed 60 Hz.</summary>
    public const double FrameSeconds = 1 / 60d;

    /// <summary>Registers the game and loads the battle; the trigger holds the player's guns down.</summary>
    public static PlayerTrigger Start(HeadlessHost host, StressSetup setup, out LevelManager level)
    {
        GameEntry.RegisterAll();
        level = Load(host, setup);
        return new PlayerTrigger(LevelManager.player);
    }

    /// <summary>The player's input, then one frame of the world as the headless host runs it.</summary>
    public static void Frame(StressSetup setup, PlayerTrigger trigger)
    {
        if (setup.playerFires) trigger.Hold();
        World.Current.Frame(FrameSeconds);
        Input.BeginFrame();
    }

    /// <summary>Plays the battle on for <paramref name="seconds"/> of game time.</summary>
    public static void Play(StressSetup setup, PlayerTrigger trigger, double seconds)
    {
        var frames = (int)Math.Round(seconds / FrameSeconds);
        for (var f = 0; f < frames; f++) Frame(setup, trigger);
    }

    /// <summary>
    /// A clean run that stores nothing on disk and says nothing: settings in memory, analytics and the log quiet. The random
    /// numbers start from one seed, so every run fights the same battle and two builds are timed on the same work.
    /// </summary>
    public static void Quiet()
    {
        RunStatics.ResetAll();
        RandomNumbers.Seed(7);
        StoredSettings.OpenInMemory();
        Analytics.Service = new QuietAnalytics();
        Log.ToConsole = false;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Registers and loads the mission; returns once its first frames have run.</summary>
    public static LevelManager Load(HeadlessHost host, StressSetup setup)
    {
        var layout = Layout(setup);
        LevelManager? level = null;
        SceneManager.Register(Scene, () => level = MissionScene.Build(layout));
        SceneManager.LoadScene(Scene);
        host.Step(2);
        // Straight past the briefing and the pre-mission page, which hold time still.
        GameManager.Play(false, false);
        host.Step(2);
        MakeTough(level!);
        return level!;
    }

    static void MakeTough(LevelManager level)
    {
        foreach (var side in new[] { level.redManager, level.blueManager })
            if (side is not null)
                foreach (var unit in side.activedNpc) Toughen(unit);
        if (LevelManager.player is { } player) Toughen(player);
    }

    static void Toughen(Hp unit)
    {
        unit.hp = Tough;
        unit.nowHp = Tough;
    }
}
