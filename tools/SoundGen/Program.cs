using System;
using System.IO;

namespace Skyguard.SoundGen;

/// <summary>
/// Writes every sound of the game as a 16-bit mono WAV at 22050 Hz into data/sounds.
/// Usage: dotnet run --project tools/SoundGen [-- output-folder]
/// The effects and music are synthesised and come out the same on every run; the voice lines need espeak-ng.
/// </summary>
static class Program
{
    static readonly (string file, Func<float[]> make)[] Sounds =
    [
        ("music_mission.wav", Music.Mission),
        ("music_desert.wav", MapMusic.Desert),
        ("music_coast.wav", MapMusic.Coast),
        ("ui_click.wav", Interface.Click),
        ("ui_star.wav", Interface.Star),
        ("jingle_win.wav", Interface.Win),
        ("jingle_lose.wav", Interface.Lose),
        ("gun_01_a.wav", () => Weapons.Shot(101, 0.7)),
        ("gun_01_b.wav", () => Weapons.Shot(102, 0.75)),
        ("gun_01_c.wav", () => Weapons.Shot(103, 0.65)),
        ("gun_light_a.wav", () => Weapons.Shot(201, 0.2)),
        ("gun_light_b.wav", () => Weapons.Shot(202, 0.25)),
        ("gun_chain_loop.wav", () => Weapons.ChainGunLoop(6, 0.09)),
        ("gun_chain_tail.wav", Weapons.MachineGunTail),
        ("rocket_launch.wav", () => Weapons.Launch(301, 0.9, 700, 2600, 0.4)),
        ("missile_launch.wav", () => Weapons.Launch(302, 1.5, 400, 1800, 1.0)),
        ("explosion_small_a.wav", () => Impacts.Explosion(401, 0.1)),
        ("explosion_small_b.wav", () => Impacts.Explosion(402, 0.15)),
        ("explosion_normal.wav", () => Impacts.Explosion(403, 0.45)),
        ("explosion_big.wav", () => Impacts.Explosion(404, 0.9)),
        ("hit_player_a.wav", () => Impacts.Hit(1)),
        ("hit_player_b.wav", () => Impacts.Hit(3)),
        ("radio_on.wav", Radio.On),
        ("radio_off.wav", Radio.Off),
        // The enemy kinds that announce themselves: a launcher's heavy whoosh, a boat's deck gun, a car's light gun, a fortress cannon.
        ("launcher_launch.wav", () => Weapons.Launch(303, 1.2, 250, 1200, 1.0)),
        ("gun_boat.wav", () => Weapons.Shot(501, 0.55)),
        ("gun_car.wav", () => Weapons.Shot(502, 0.3)),
        ("cannon_fortress.wav", () => Impacts.Explosion(503, 0.3)),
    ];

    static int Main(string[] args)
    {
        var folder = args.Length > 0 ? args[0] : DefaultFolder();
        Directory.CreateDirectory(folder);
        foreach (var (file, make) in Sounds) Save(folder, file, make());
        if (Voices.Available())
        {
            for (var i = 0; i < Voices.Lines.Length; i++) Save(folder, Voices.Lines[i].file, Voices.Speak(Voices.Lines[i].text, Voices.Lines[i].wordsPerMinute, 900 + i));
        }
        else Console.WriteLine("espeak-ng not found: the voice lines were left as they are");
        return 0;
    }

    static void Save(string folder, string file, float[] samples)
    {
        var path = Path.Combine(folder, file);
        Wav.Write(path, samples);
        Console.WriteLine(file + "  " + (samples.Length / (double)Wav.Rate).ToString("0.00") + " s");
    }

    static string DefaultFolder()
    {
        for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Skyguard.slnx"))) return Path.Combine(dir.FullName, "data", "sounds");
        return Path.Combine("data", "sounds");
    }
}
