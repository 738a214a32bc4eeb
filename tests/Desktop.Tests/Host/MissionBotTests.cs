/*
 * Starts one autoplay game process for each mission and reads the verdict from the JSON on the
 * last line of its output. The scene names come from the catalogue, so a mission added there is
 * flown without a change here.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.Json;
using Xunit;

namespace Skyguard.Desktop.Tests;

/// <summary>The bot flies every mission of the catalogue headless, as a player would start it, and must win it at the first tier.</summary>
public class MissionBotTests
{
    public static IEnumerable<object[]> Missions() =>
        MissionCatalogue.LoadChecked().levels.Select(level => new object[] { level.sceneName });

    [Theory]
    [MemberData(nameof(Missions))]
    public void TheBotWinsTheMissionAtTheFirstTier(string scene)
    {
        var folder = GameProcess.TempFolder();
        try
        {
            var (code, stdout, stderr) = GameProcess.Run("dotnet", new[] { GameProcess.GameDll, "--headless", "--autoplay", "--scene", scene, "--data-dir", folder });
            Assert.True(code == 0, "exit " + code + "\n" + stderr);
            // TrimEnd drops the closing line break, which would otherwise leave an empty last
            // piece. The exit code is checked first, because a run that broke down may have
            // printed no JSON to parse.
            var last = stdout.TrimEnd().Split('\n')[^1];
            using var result = JsonDocument.Parse(last);
            Assert.Equal(scene, result.RootElement.GetProperty("scene").GetString());
            Assert.Equal("win", result.RootElement.GetProperty("result").GetString());
            Assert.True(result.RootElement.GetProperty("frames").GetInt32() > 0);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
