using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Threading.Tasks;

namespace Skyguard.Desktop.Tests;

/// <summary>
/// Every shipped mission and the mission list, flown by the bot headless at each frame time, and every mission
/// once more with no frame time given; each in its own process, all queued at once and run as many together as
/// the machine has cores.
/// </summary>
public sealed class FrameTimeRuns
{
    public static readonly string[] FrameTimes = { "1/30", "1/60", "1/144", "0.005:0.2" };

    public static IEnumerable<string> Scenes() =>
        MissionCatalogue.LoadChecked().levels.Select(level => level.sceneName).Append("Hanger");

    readonly Dictionary<(string scene, string frameTime), Task<(int code, string stdout, string stderr)>> runs = new();

    public FrameTimeRuns()
    {
        foreach (var scene in Scenes())
            foreach (var frameTime in FrameTimes)
                runs[(scene, frameTime)] = Task.Run(() => Run(scene, frameTime));
        foreach (var level in MissionCatalogue.LoadChecked().levels)
            runs[(level.sceneName, NoFrameTime)] = Task.Run(() => Run(level.sceneName, null));
    }

    const string NoFrameTime = "";

    public (int code, string stdout, string stderr) Result(string scene, string frameTime) => runs[(scene, frameTime)].GetAwaiter().GetResult();

    /// <summary>The run of a mission as the command line starts it, with no frame time given (1/60 s).</summary>
    public (int code, string stdout, string stderr) Default(string scene) => Result(scene, NoFrameTime);

    static (int, string, string) Run(string scene, string? frameTime)
    {
        var folder = GameProcess.TempFolder();
        try
        {
            string[] timing = frameTime is null ? [] : ["--frame-time", frameTime];
            return GameProcess.Run("dotnet", [GameProcess.GameDll, "--headless", .. timing, "--autoplay", "--scene", scene, "--data-dir", folder]);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
