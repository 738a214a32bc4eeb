using System;
using Orvane.Client.Sound;

namespace Skyguard.Game.Data;

/// <summary>Every authored data file with its loader, so one command can check them all before the game ships.</summary>
public static class DataCatalog
{
    // A file with no checks beyond its own shape: loading it is the check.
    static (string file, Action load) Plain<T>(string file) where T : class => (file, () => GameData.Load<T>(file));

    static List<(string file, Action load)> Files()
    {
        var files = new List<(string file, Action load)>
        {
            Plain<CurrencyData>(CurrencyData.File),
            (SoundData.FileName, () => SoundData.Load()),
            (LanguageMainData.FileName, () => LanguageMainData.Load()),
            (AppSettingsCheck.File, AppSettingsCheck.Check),
            (MissionCatalogue.File, () => MissionCatalogue.LoadWithScenes()),
            (Config.File, () => Config.LoadChecked(MissionCatalogue.LoadChecked())),
            (HelicopterCatalogue.File, () => HelicopterCatalogue.LoadChecked()),
            Plain<GunCatalog>(GunCatalog.File),
            Plain<UnitCatalog>(UnitCatalog.File),
            Plain<EnergyData>(EnergyData.File),
            Plain<ShopData>(ShopData.File),
            Plain<AdsData>(AdsData.FileName),
            (EndPageVideos.FileName, () => EndPageVideos.LoadChecked()),
            Plain<BoosterData>(BoosterData.File),
            Plain<PoolData>(PoolData.File),
            Plain<AchievementCatalog>(AchievementCatalog.File),
            Plain<GlobalMissionData>(GlobalMissionData.File),
            Plain<WheelData>(WheelData.File),
            Plain<EventData>(EventData.File),
            Plain<Orvane.Server.LeagueData>(Orvane.Server.LeagueData.File),
        };
        // Every mission briefing under stories/.
        var stories = GameData.PathOf(Story.Folder);
        if (System.IO.Directory.Exists(stories))
        {
            foreach (var path in System.IO.Directory.GetFiles(stories, "*.json"))
            {
                var name = System.IO.Path.GetFileNameWithoutExtension(path);
                files.Add((Story.FileOf(name), () => Story.Load(name)));
            }
        }
        // The story test scene plays this one, so it must be there even when the folder is not.
        var played = Story.FileOf(Story.Sample);
        if (!files.Exists(f => f.file == played)) files.Add((played, () => Story.Load(Story.Sample)));
        MapFiles(files);
        // Every mission layout under missions/scenes/.
        var layouts = GameData.PathOf("missions/scenes");
        if (System.IO.Directory.Exists(layouts))
        {
            foreach (var path in System.IO.Directory.GetFiles(layouts, "*.json"))
            {
                var name = System.IO.Path.GetFileNameWithoutExtension(path);
                files.Add((MissionLayout.FileOf(name), () => MissionScene.LoadChecked(name)));
            }
        }
        return files;
    }

    // Every map under maps/, and the shipped ones even when their file is gone.
    static void MapFiles(List<(string file, Action load)> files)
    {
        var maps = GameData.PathOf(MapStyle.Folder);
        var names = new List<string>(MapCatalogue.Shipped);
        if (System.IO.Directory.Exists(maps))
            foreach (var path in System.IO.Directory.GetFiles(maps, "*.json"))
            {
                var name = System.IO.Path.GetFileNameWithoutExtension(path);
                if (!names.Contains(name)) names.Add(name);
            }
        foreach (var name in names) files.Add((MapStyle.FileOf(name), () => MapCatalogue.Load(name)));
    }

    /// <summary>Why the data folder cannot be used at all, or null when it is there.</summary>
    public static string? MissingFolder() =>
        System.IO.Directory.Exists(GameData.Root) ? null : "the data folder " + GameData.Root + " does not exist; the game cannot run without its data";

    /// <summary>Loads and validates each file; the answer lists one line per file that failed.</summary>
    public static List<string> CheckAll()
    {
        var problems = new List<string>();
        if (MissingFolder() is { } missing)
        {
            problems.Add(missing);
            return problems;
        }
        // The cross-file checks read the other files through their shared copies: start from the files as they are now.
        RunStatics.ResetAll();
        try
        {
            foreach (var (file, load) in Files())
            {
                try { load(); }
                catch (DataError e) { problems.Add(e.Message); }
                catch (Exception e) when (e is System.IO.IOException or UnauthorizedAccessException or FormatException or ArgumentException or InvalidOperationException)
                {
                    problems.Add(file + ": " + e.Message);
                }
            }
        }
        finally { RunStatics.ResetAll(); }
        return problems;
    }

    public static int Count => Files().Count;
}
