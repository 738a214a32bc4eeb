/*
 * Lets the bot play twice on one data folder, each time in a new process, and reads the JSON line
 * each run prints last. The first result is checked by itself, and the second against it, to show
 * that the star, helicopter, wheel spin and achievements were kept. After both processes have
 * ended, the test opens the folder's stored settings itself and compares them with the two
 * reports. The settings helpers work only between StoredSettings.Open and Close.
 */
using System.IO;
using System.Text.Json;
using Xunit;

namespace Skyguard.Desktop.Tests;

/// <summary>With no scene the bot plays the whole road, from the first scene to the main menu again; a second run carries on.</summary>
public class WholeRoadBotTests
{
    static JsonElement Run(string folder)
    {
        var (code, stdout, stderr) = GameProcess.Run("dotnet", new[] { GameProcess.GameDll, "--headless", "--autoplay", "--data-dir", folder });
        Assert.True(code == 0, "exit " + code + "\n" + stdout + stderr);
        using var line = JsonDocument.Parse(stdout.TrimEnd().Split('\n')[^1]);
        // The element belongs to the document, which is disposed on return; the clone stays
        // readable afterwards.
        return line.RootElement.Clone();
    }

    [Fact]
    public void Two_runs_on_one_data_folder_each_win_a_mission_and_come_home_and_the_second_keeps_what_the_first_earned()
    {
        var folder = GameProcess.TempFolder();
        try
        {
            // The order of the levels matters: the first run must win entry 0 and the second entry
            // 1.
            var chain = MissionCatalogue.LoadChecked().levels;
            var first = Run(folder);
            Assert.Equal("MainMenu", first.GetProperty("scene").GetString());
            Assert.Equal("full", first.GetProperty("road").GetString());
            Assert.Equal("win", first.GetProperty("result").GetString());
            Assert.Equal(chain[0].name, first.GetProperty("mission").GetString());
            Assert.Equal(1, first.GetProperty("stars_after").GetInt32());
            Assert.True(first.GetProperty("reward_doubled").GetBoolean(), "the win video doubled the reward, whatever the hangar spent before");
            var helicopter = first.GetProperty("helicopter").GetString();
            Assert.False(string.IsNullOrEmpty(helicopter));
            // Neither a purchase nor an upgrade is demanded. The two flags only decide which of
            // the later checks apply.
            var bought = first.GetProperty("bought").GetBoolean();
            var upgraded = first.GetProperty("upgraded").GetBoolean();

            var spun = first.GetProperty("wheel_reward");
            // A spin is reported as an object and no spin as JSON null, which is what the second
            // run must give.
            Assert.Equal(JsonValueKind.Object, spun.ValueKind);
            Assert.False(string.IsNullOrEmpty(spun.GetProperty("type").GetString()));
            Assert.True(spun.GetProperty("count").GetDouble() > 0, "the free spin won something");
            var claimedFirst = first.GetProperty("achievements_claimed").GetInt32();
            Assert.True(claimedFirst > 0, "a won mission leaves an achievement to claim");
            OnlineFields(first);

            var second = Run(folder);
            Assert.Equal("win", second.GetProperty("result").GetString());
            // The first star was kept, so the list offers the next mission.
            Assert.Equal(chain[1].name, second.GetProperty("mission").GetString());
            // The helicopter chosen (and bought) in the first run is the one the second starts with.
            if (bought || !second.GetProperty("bought").GetBoolean())
                Assert.Equal(helicopter, second.GetProperty("helicopter").GetString());
            // The spin of the first run is on record: the wheel waits for its period.
            Assert.Equal(JsonValueKind.Null, second.GetProperty("wheel_reward").ValueKind);
            var claimedSecond = second.GetProperty("achievements_claimed").GetInt32();
            OnlineFields(second);
            var track = (first.GetProperty("global_level").GetInt32(), first.GetProperty("global_value").GetInt32());
            var later = (second.GetProperty("global_level").GetInt32(), second.GetProperty("global_value").GetInt32());
            // The level is compared first, and the value only within the same level: from (1, 90)
            // to (2, 10) is progress, from (1, 90) to (1, 80) is a step back.
            Assert.True(later.Item1 > track.Item1 || (later.Item1 == track.Item1 && later.Item2 >= track.Item2), "the global track went back from " + track + " to " + later);
            // The store is static, so the finally block closes it before the folder is deleted,
            // even when a check fails.
            Skyguard.Engine.StoredSettings.Open(folder);
            try
            {
                // The stored number is a position in the catalogue's list, and both runs wrote to
                // this folder, so it must match the helicopter of the second.
                var stored = HelicopterCatalogue.Load().helicopters[Skyguard.Engine.StoredSettings.GetInt("IndexHelicopter", 0)];
                Assert.Equal(second.GetProperty("helicopter").GetString(), stored.name);
                // The default of 0 differs from the expected 1, so a missing key fails the check.
                Assert.Equal(1, Skyguard.Engine.StoredSettings.GetInt("index_" + chain[0].name, 0));
                // Here the default is 1, so a purchase that was never stored fails instead of
                // passing as 0.
                if (bought) Assert.Equal(0, Skyguard.Engine.StoredSettings.GetInt("Islock" + helicopter, 1));
                if (upgraded) Assert.True(UpgradeLevels(stored) > 0);
                // Each claim moves one achievement a level on; levels the first run reached were not claimed again.
                Assert.Equal(claimedFirst + claimedSecond, AchievementLevels());
                Assert.NotEqual(0, Skyguard.Engine.StoredSettings.GetInt("SpinStateSpiner", 0));
            }
            finally { Skyguard.Engine.StoredSettings.Close(); }
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    static void OnlineFields(JsonElement line)
    {
        var loggedIn = line.GetProperty("logged_in").GetBoolean();
        var rank = line.GetProperty("rank").GetInt32();
        // The game starts its own game center, so the guest logs in and the win's score gets a rank.
        Assert.True(loggedIn, "not logged in");
        Assert.True(rank > 0, "no rank after a win");
    }

    /// <summary>
    /// Adds up the stored level of each achievement in the catalogue, with one more for a finished
    /// one, so that the sum can be held against the number of claims. Level 2 unfinished and level
    /// 1 finished give 2 + 2 = 4.
    /// </summary>
    static int AchievementLevels()
    {
        var sum = 0;
        foreach (var entry in Orvane.system.AchievementCatalog.LoadOrEmpty())
        {
            var text = Skyguard.Engine.StoredSettings.GetString("Achivment_" + entry.name, "");
            // An achievement without a record has nothing claimed, and an empty text would not
            // parse as JSON.
            if (text.Length == 0) continue;
            using var record = JsonDocument.Parse(text);
            sum += record.RootElement.GetProperty("level").GetInt32() + (record.RootElement.GetProperty("finish").GetBoolean() ? 1 : 0);
        }
        return sum;
    }

    /// <summary>
    /// Sums the ammo and damage levels stored for the helicopter's three guns. The keys join
    /// helicopter, gun and kind with underscores; a missing key counts as 0, so a sum above 0
    /// proves at least one stored upgrade.
    /// </summary>
    static int UpgradeLevels(HelicopterData helicopter)
    {
        var sum = 0;
        foreach (var gun in new[] { helicopter.gun_01, helicopter.gun_02, helicopter.gun_03 })
            sum += Skyguard.Engine.StoredSettings.GetInt(helicopter.name + "_" + gun + "_Ammo", 0) + Skyguard.Engine.StoredSettings.GetInt(helicopter.name + "_" + gun + "_Damage", 0);
        return sum;
    }
}
