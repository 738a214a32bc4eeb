using System;
using System.IO;
using System.Threading.Tasks;
using Skyguard.GameCenter.Hosting;
using Skyguard.GameCenter.Storage;

namespace Skyguard.Game.Tests.Online;

/// <summary>The game-center server started in this process on a loopback port, over a SQLite file of its own.</summary>
internal sealed class RealServer : IAsyncDisposable
{
    readonly TempFolder folder = new();
    RunningGameCenter? running;

    public string BaseUrl => running!.BaseUrl;

    public static async Task<RealServer> StartAsync()
    {
        var server = new RealServer();
        server.running = await GameCenterServer.StartAsync(new GameCenterOptions
        {
            Store = StoreSetting.Sqlite(Path.Combine(server.folder.Path, "gamecenter.db")),
        });
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        if (running is not null) await running.DisposeAsync();
        folder.Dispose();
    }
}
