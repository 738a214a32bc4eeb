using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Hosting;

/// <summary>Everything a game-center instance is started with; the defaults suit a server embedded on loopback.</summary>
public sealed class GameCenterOptions
{
    /// <summary>Where to listen; port 0 picks a free one (the bound address is reported after start).</summary>
    public string Urls { get; set; } = "http://127.0.0.1:0";

    public StoreSetting Store { get; set; } = StoreSetting.Sqlite("gamecenter.db");

    /// <summary>The folder with games.json, leagues.json and promotions.json (src/GameCenter/data, copied beside the build).</summary>
    public string DataFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "gamecenter-data");

    /// <summary>Requests one client address may make per <see cref="RateLimitWindow"/>.</summary>
    public int RateLimitPermits { get; set; } = 120;

    public TimeSpan RateLimitWindow { get; set; } = TimeSpan.FromSeconds(10);

    public int MaxBodyBytes { get; set; } = 4096;

    /// <summary>The largest "count" a leaderboard query may ask for.</summary>
    public int MaxBoardCount { get; set; } = 100;

    /// <summary>How many rows the reply of a score submission carries.</summary>
    public int ScoreReplyCount { get; set; } = 10;

    public LogLevel LogLevel { get; set; } = LogLevel.Information;

    public bool LogToConsole { get; set; }

    /// <summary>Extra log sinks (tests capture the log through one).</summary>
    public IList<ILoggerProvider> LoggerProviders { get; } = [];

    public TimeProvider Clock { get; set; } = TimeProvider.System;
}
