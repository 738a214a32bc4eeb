using System;
using System.IO;
using System.Security.Cryptography;
using System.Text;

/// <summary>
/// The version of the data a run depends on: a hash of the files its mission reads (the shared gameplay
/// files and the mission's own layout). A scene that is no mission (the menus, the whole road) depends on
/// every data file. A replay recorded on another version is refused: it would not play the same.
/// </summary>
public static class MissionDataVersion
{
    // What every mission reads besides its own layout.
    static readonly string[] SharedFiles =
    {
        MissionCatalogue.File, Config.File, HelicopterCatalogue.File, GunCatalog.File, UnitCatalog.File,
        PoolData.File, EnergyData.File, Orvane.system.CurrencyData.File, "boosters.json",
    };

    public static string Of(string scene)
    {
        var files = new List<string>();
        var layout = Path.Combine("missions", "scenes", scene + ".json");
        if (GameData.Exists(layout))
        {
            files.AddRange(SharedFiles);
            files.Add(layout);
        }
        else if (Directory.Exists(GameData.Root))
        {
            foreach (var path in Directory.GetFiles(GameData.Root, "*.json", SearchOption.AllDirectories))
                files.Add(Path.GetRelativePath(GameData.Root, path));
        }
        // Forward slashes and one order, so the same data hashes the same on any machine.
        for (var i = 0; i < files.Count; i++) files[i] = files[i].Replace('\\', '/');
        files.Sort(StringComparer.Ordinal);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in files)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(file + "\n"));
            var path = GameData.PathOf(file);
            // A missing file is part of the version too: it hashes as absent.
            hash.AppendData(File.Exists(path) ? File.ReadAllBytes(path) : "absent"u8.ToArray());
            hash.AppendData("\n"u8);
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset().AsSpan(0, 16));
    }
}
