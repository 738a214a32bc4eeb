using System.IO;
using System.Linq;
using System.Text.Json;
using System.Threading.Tasks;
using Xunit;

namespace Skyguard.Desktop.Tests;

/// <summary>A run recorded in the window replays headless to the same state, and one recorded headless replays in the window.</summary>
public class WindowReplayTests
{
    static string Hash(string stdout)
    {
        using var json = JsonDocument.Parse(stdout.TrimEnd().Split('\n')[^1]);
        return json.RootElement.GetProperty("state_hash").GetString()!;
    }

    static (int code, string stdout, string stderr) Run(bool window, params string[] args)
    {
        var game = new[] { GameProcess.GameDll }.Concat(window ? args : args.Prepend("--headless")).ToArray();
        return window
            ? GameProcess.Run("xvfb-run", new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet" }.Concat(game).ToArray())
            : GameProcess.Run("dotnet", game);
    }

    // The window's frames last as long as its clock says; the replay must follow those, not its own. A mission
    // in the window runs in real time, so the two ways round are flown at once.
    [Fact]
    public async Task A_replay_plays_the_same_in_the_window_and_headless_both_ways_round()
    {
        Assert.True(GameProcess.HasXvfb(), "xvfb-run is needed for the window test (apt-get install xvfb)");
        await Task.WhenAll(Task.Run(() => RecordAndReplay(true)), Task.Run(() => RecordAndReplay(false)));
    }

    static void RecordAndReplay(bool recordedInTheWindow)
    {
        var folder = GameProcess.TempFolder();
        try
        {
            var file = Path.Combine(folder, "run.replay");
            var recorded = Run(recordedInTheWindow, "--autoplay", "--scene", "Mission01", "--data-dir", Path.Combine(folder, "a"), "--record", file);
            Assert.True(recorded.code == 0, "recorded in the window " + recordedInTheWindow + ": record exit " + recorded.code + "\n" + recorded.stderr);
            var replayed = Run(!recordedInTheWindow, "--replay", file, "--data-dir", Path.Combine(folder, "b"));
            Assert.True(replayed.code == 0, "recorded in the window " + recordedInTheWindow + ": replay exit " + replayed.code + "\n" + replayed.stderr);
            Assert.Equal(Hash(recorded.stdout), Hash(replayed.stdout));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
