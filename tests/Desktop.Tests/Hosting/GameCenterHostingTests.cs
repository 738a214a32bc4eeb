/*
 * Runs the built game headless on temporary data folders, then opens the SQLite files it left to
 * see what became of the login and the scores. The server's data is in gamecenter.db, which
 * appears when the game starts a server of its own; the game's token and unsent scores are in
 * settings.db. Scalar and StoredToken read these after GameProcess.Run has returned. The address
 * option is tested apart, through HostOptions.Parse and without a process.
 */
using System.IO;
using Microsoft.Data.Sqlite;
using Xunit;

namespace Skyguard.Desktop.Tests;

/// <summary>The host starts a game-center server of its own unless one is named, and the game logs in to it.</summary>
public sealed class GameCenterHostingTests
{
    [Fact]
    public void Without_a_named_server_the_game_starts_its_own_logs_in_and_keeps_the_token_out_of_the_log()
    {
        var folder = GameProcess.TempFolder();
        try
        {
            // At the default 1/60 s a frame, 20000 frames are about 333 s of game time, which
            // leaves room for the server to start and the login to be answered before the run
            // ends.
            var (code, _, stderr) = GameProcess.Run("dotnet", [GameProcess.GameDll, "--headless", "--frames", "20000", "--data-dir", folder]);
            Assert.True(code == 0, stderr);
            Assert.True(File.Exists(Path.Combine(folder, "gamecenter.db")));
            var token = StoredToken(folder);
            // The length is checked before the searches below, so that they look for a real token
            // and not for a missing one.
            Assert.True(token.Length >= 32, "the stored token: \"" + token + "\"");
            var log = File.ReadAllText(Path.Combine(folder, "log.txt"));
            Assert.Contains("successful", log, System.StringComparison.Ordinal);
            Assert.DoesNotContain(token, log, System.StringComparison.Ordinal);
            Assert.DoesNotContain(token, stderr, System.StringComparison.Ordinal);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void A_win_on_the_road_sends_the_players_stars_and_missions_won_or_keeps_them_for_the_next_start()
    {
        var folder = GameProcess.TempFolder();
        try
        {
            var (code, stdout, stderr) = GameProcess.Run("dotnet", [GameProcess.GameDll, "--headless", "--autoplay", "--scene", "Hanger", "--data-dir", folder]);
            Assert.True(code == 0, "exit " + code + "\n" + stderr);
            Assert.Contains("Score : 1", File.ReadAllLines(Path.Combine(folder, "log.txt")));
            // SQLite joins the two columns into one text, so a single value can be compared: one
            // star and one mission won read as "1,1". No row, or a NULL in either column, comes
            // back as empty text.
            var sent = Scalar(Path.Combine(folder, "gamecenter.db"), "SELECT score_1 || ',' || score_2 FROM scores WHERE game_id = 2");
            // The kept scores are searched as text, so both fields must be there in exactly this
            // form, with no space after the colon. One of the two places has to hold both scores;
            // half in each does not pass.
            var kept = Scalar(Path.Combine(folder, "settings.db"), "SELECT value FROM settings WHERE key = 'UnsentScores'");
            // The run may end before the reply: then the scores wait in the store. Either way nothing is lost.
            Assert.True(sent == "1,1" || kept.Contains("\"score_1\":1", System.StringComparison.Ordinal) && kept.Contains("\"score_2\":1", System.StringComparison.Ordinal),
                "sent: " + sent + ", kept: " + kept + "\n" + stdout);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    /// <summary>
    /// Gives the first column of the first row as text, or empty text when there is no row.
    /// ReadOnly mode makes a missing file an error instead of creating an empty database.
    /// </summary>
    static string Scalar(string file, string sql)
    {
        using var db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        db.Open();
        using var read = db.CreateCommand();
        read.CommandText = sql;
        return read.ExecuteScalar()?.ToString() ?? "";
    }

    static string StoredToken(string folder)
    {
        // Pooling is off so that disposing the connection really closes the file; a pooled one
        // would keep it open while the test deletes the folder.
        using var db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "settings.db"), Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        db.Open();
        using var read = db.CreateCommand();
        read.CommandText = "SELECT value FROM settings WHERE key = 'deczoenbc_677'";
        return read.ExecuteScalar() as string ?? "";
    }

    [Fact]
    public void A_named_server_that_is_down_starts_none_and_the_game_plays_on_with_one_line()
    {
        var folder = GameProcess.TempFolder();
        try
        {
            var (code, _, stderr) = GameProcess.Run("dotnet", [GameProcess.GameDll, "--headless", "--frames", "3000", "--data-dir", folder, "--game-center", "http://127.0.0.1:9/"]);
            Assert.True(code == 0, stderr);
            Assert.False(File.Exists(Path.Combine(folder, "gamecenter.db")));
            var log = File.ReadAllLines(Path.Combine(folder, "log.txt"));
            // Exactly one line may match: none would hide the failed login from the log, and a
            // second would mean the message is repeated.
            Assert.Single(log, line => line.Contains("guest login did not succeed", System.StringComparison.Ordinal));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Theory]
    [InlineData("http://10.0.0.5:8080/", true)]
    [InlineData("https://games.example.org/api/", true)]
    [InlineData("ftp://x/", false)]
    [InlineData("not a url", false)]
    public void The_game_center_option_takes_only_web_addresses(string url, bool accepted)
    {
        var (options, error) = HostOptions.Parse(["--game-center", url]);
        Assert.Equal(accepted, options is not null);
        // The accepted address must come back unchanged, with its port, path and closing slash.
        if (accepted) Assert.Equal(url, options!.GameCenter);
        else Assert.Contains("--game-center", error, System.StringComparison.Ordinal);
    }
}
