using System;
using System.IO;
using System.Threading.Tasks;
using Orvane.Server;
using Skyguard.Engine;
using Skyguard.GameCenter.Hosting;
using Skyguard.GameCenter.Storage;

namespace Skyguard.Desktop;

/// <summary>
/// The game-center server the game runs in its own process, on a free loopback port with its SQLite file in the
/// data folder, unless the command line or the app settings name a server. It starts beside the first frames;
/// the game waits for its address a few seconds at most and plays on without it if it cannot start.
/// </summary>
sealed class EmbeddedGameCenter : IAsyncDisposable
{
    public const string FileName = "gamecenter.db";

    readonly Task<RunningGameCenter?> starting;

    EmbeddedGameCenter(Task<RunningGameCenter?> starting) => this.starting = starting;

    /// <summary>Sets the game's server address, starting a server of its own when none is named; null when none is started.</summary>
    public static EmbeddedGameCenter? Start(string? named)
    {
        if (named is not null) AppSettings.Set(GameCenterAddress.UrlSetting, named);
        if (GameCenterAddress.Current.Length > 0) return null;
        AppSettings.Set(GameCenterAddress.StartingSetting, "true");
        var options = new GameCenterOptions { Store = StoreSetting.Sqlite(Path.Combine(DataFolder.Path, FileName)) };
        return new EmbeddedGameCenter(Task.Run(() => Run(options)));
    }

    static async Task<RunningGameCenter?> Run(GameCenterOptions options)
    {
        try
        {
            var running = await GameCenterServer.StartAsync(options).ConfigureAwait(false);
            AppSettings.Set(GameCenterAddress.UrlSetting, running.BaseUrl);
            return running;
        }
        catch (Exception e)
        {
            // The game plays on offline; scores wait in the store for a later start.
            Log.Warning("game center: the built-in server did not start (" + e.GetType().Name + ": " + e.Message + "); playing offline");
            return null;
        }
        finally
        {
            AppSettings.Set(GameCenterAddress.StartingSetting, "false");
        }
    }

    public async ValueTask DisposeAsync()
    {
        var running = await starting.ConfigureAwait(false);
        if (running is not null) await running.DisposeAsync().ConfigureAwait(false);
    }

    /// <summary>Stops the server at the end of the run, waiting a couple of seconds at most.</summary>
    public void Stop()
    {
        var stop = DisposeAsync().AsTask();
        Task.WhenAny(stop, Task.Delay(TimeSpan.FromSeconds(2))).GetAwaiter().GetResult();
    }
}
