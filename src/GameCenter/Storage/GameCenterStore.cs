/*
 * Reads and writes accounts, tokens and scores through whichever dialect the setting selects. Each
 * operation opens its own connection from the dialect's source, fills a fixed statement from
 * StoreQueries by way of Command and Add, and closes the connection when it ends. The two writing
 * operations first take a turn from WriteTurnAsync, while reads go ahead without one. OpenAsync
 * creates the schema before it hands out a store, so the statements can rely on the tables, and
 * the store owns the dialect from then on.
 */
using System.Data;
using System.Data.Common;
using System.Security.Cryptography;
using Skyguard.GameCenter.Catalog;

namespace Skyguard.GameCenter.Storage;

/// <summary>Players, access tokens and best scores, on SQLite or PostgreSQL with the same statements.</summary>
internal sealed class GameCenterStore(SqlDialect dialect) : IAsyncDisposable
{
    /// <summary>
    /// Draws of a player id before a clash is let through to the caller; the eighth failure is
    /// thrown.
    /// </summary>
    private const int IdAttempts = 8;

    public static async Task<GameCenterStore> OpenAsync(StoreSetting setting, CancellationToken cancel)
    {
        SqlDialect dialect = SqlDialect.For(setting);
        try
        {
            await dialect.CreateSchemaAsync(cancel);
        }
        catch
        {
            // Nobody else holds the dialect yet, so its connections would stay open if it were not
            // closed here.
            await dialect.DisposeAsync();
            throw;
        }
        return new GameCenterStore(dialect);
    }

    /// <summary>The device's account in that game (made on its first login) with a fresh token stored by hash.</summary>
    public async Task<PlayerRecord> LoginGuestAsync(int gameId, string deviceId, string tokenHash, long now, CancellationToken cancel)
    {
        // Declared before the connection and therefore released after it: the next writer starts
        // only when this one's connection has been closed.
        using var _ = await WriteTurnAsync(cancel);
        await using DbConnection connection = await dialect.Source.OpenConnectionAsync(cancel);
        PlayerRecord player = await UpsertPlayerAsync(connection, gameId, deviceId, now, cancel);
        await using DbCommand insert = Command(connection, StoreQueries.InsertToken);
        Add(insert, "hash", tokenHash, DbType.String);
        Add(insert, "game", gameId, DbType.Int32);
        // The id comes from the upsert's answer, not from the number drawn: a device that has
        // logged in before keeps its first id, and the token must point to that one.
        Add(insert, "player", player.Id, DbType.Int32);
        Add(insert, "now", now, DbType.Int64);
        await insert.ExecuteNonQueryAsync(cancel);
        return player;
    }

    public async Task<TokenOwner?> FindTokenAsync(string tokenHash, CancellationToken cancel)
    {
        await using DbConnection connection = await dialect.Source.OpenConnectionAsync(cancel);
        await using DbCommand find = Command(connection, StoreQueries.FindToken);
        Add(find, "hash", tokenHash, DbType.String);
        await using DbDataReader row = await find.ExecuteReaderAsync(cancel);
        if (!await row.ReadAsync(cancel)) return null;
        return new TokenOwner(row.GetInt32(0), row.GetInt32(1));
    }

    /// <summary>Keeps, per column, the better of the stored and the sent value (null: not sent); answers the bests.</summary>
    public async Task<int?[]> SubmitAsync(int gameId, int playerId, int?[] scores, long now, CancellationToken cancel)
    {
        using var _ = await WriteTurnAsync(cancel);
        await using DbConnection connection = await dialect.Source.OpenConnectionAsync(cancel);
        await using DbCommand submit = Command(connection, StoreQueries.SubmitScore);
        Add(submit, "game", gameId, DbType.Int32);
        Add(submit, "player", playerId, DbType.Int32);
        // The parameters are named s1 to s5 as in the statement, so scores must hold a slot for
        // every column, with null where nothing was sent.
        for (int i = 0; i < ScoreColumns.Count; i++) Add(submit, "s" + (i + 1), scores[i], DbType.Int32);
        Add(submit, "now", now, DbType.Int64);
        await using DbDataReader row = await submit.ExecuteReaderAsync(cancel);
        // Both the insert and the update branch return the row, so an empty answer means the
        // statement no longer does what this method relies on.
        if (!await row.ReadAsync(cancel)) throw new InvalidOperationException("the score upsert returned no row");
        return ReadScores(row, 0);
    }

    /// <summary>
    /// The league's rows by the column and, when a player is named, that player's rank there (0: not in the band);
    /// both statements go in one round trip.
    /// </summary>
    public async Task<(List<BoardEntry> Entries, int Rank)> BoardAsync(int gameId, int column, League league, int count, int? playerId, CancellationToken cancel)
    {
        await using DbConnection connection = await dialect.Source.OpenConnectionAsync(cancel);
        // The column is an index into ScoreColumns.Names. Without a player the rank statement is
        // left out, and so is its parameter below.
        await using DbCommand board = Command(connection, playerId is null
            ? StoreQueries.Board[column]
            : StoreQueries.Board[column] + ";\n" + StoreQueries.Rank[column]);
        Add(board, "game", gameId, DbType.Int32);
        Add(board, "low", league.Low, DbType.Int32);
        Add(board, "high", league.High, DbType.Int32);
        Add(board, "count", count, DbType.Int32);
        if (playerId is not null) Add(board, "player", playerId.Value, DbType.Int32);
        var entries = new List<BoardEntry>(count);
        await using DbDataReader row = await board.ExecuteReaderAsync(cancel);
        while (await row.ReadAsync(cancel)) entries.Add(new BoardEntry(row.GetInt32(0), row.GetString(1), ReadScores(row, 2)));
        int rank = 0;
        // The second result holds the player's best and the number of players ahead. No row, or a
        // null best, leaves rank 0. The count has no lower bound, so it would give a number even
        // for a best below the league; Contains rules that out. With a best of 300 in a band from
        // 100 to 500 and two players ahead, the rank is 3.
        if (playerId is not null && await row.NextResultAsync(cancel) && await row.ReadAsync(cancel) && !row.IsDBNull(0)
            && league.Contains(row.GetInt32(0)))
            rank = 1 + Convert.ToInt32(row.GetValue(1), System.Globalization.CultureInfo.InvariantCulture);
        return (entries, rank);
    }

    public ValueTask DisposeAsync() => dialect.DisposeAsync();

    private async Task<PlayerRecord> UpsertPlayerAsync(DbConnection connection, int gameId, string deviceId, long now, CancellationToken cancel)
    {
        for (int attempt = 1; ; attempt++)
        {
            // The upper bound is exclusive and the lower is 1, so an id is never 0 or negative.
            int id = RandomNumberGenerator.GetInt32(1, int.MaxValue);
            await using DbCommand upsert = Command(connection, StoreQueries.UpsertPlayer);
            Add(upsert, "game", gameId, DbType.Int32);
            Add(upsert, "player", id, DbType.Int32);
            Add(upsert, "device", deviceId, DbType.String);
            Add(upsert, "username", "guest-" + id.ToString(System.Globalization.CultureInfo.InvariantCulture), DbType.String);
            Add(upsert, "now", now, DbType.Int64);
            try
            {
                await using DbDataReader row = await upsert.ExecuteReaderAsync(cancel);
                await row.ReadAsync(cancel);
                // When the device already has an account, the row carries its stored id, name and
                // creation time, and the values drawn above are dropped; only the update time
                // changes.
                return new PlayerRecord(row.GetInt32(0), row.GetString(1), deviceId, row.GetInt64(2), row.GetInt64(3));
            }
            catch (DbException error) when (attempt < IdAttempts && dialect.IsUniqueViolation(error))
            {
                // The random id is taken in this game (the device's own conflict is the upsert's): draw again.
            }
        }
    }

    private async ValueTask<WriteTurn> WriteTurnAsync(CancellationToken cancel)
    {
        SemaphoreSlim? gate = dialect.WriteGate;
        // A cancelled wait throws before a WriteTurn exists, so nothing is released that was not
        // taken. With no gate the turn is empty and disposing it does nothing.
        if (gate is not null) await gate.WaitAsync(cancel);
        return new WriteTurn(gate);
    }

    /// <summary>
    /// The five scores must lie side by side in column order, starting at first: 0 in the submit's
    /// answer, 2 on a board, after id and name.
    /// </summary>
    private static int?[] ReadScores(DbDataReader row, int first)
    {
        int?[] scores = new int?[ScoreColumns.Count];
        for (int i = 0; i < scores.Length; i++) scores[i] = row.IsDBNull(first + i) ? null : row.GetInt32(first + i);
        return scores;
    }

    private static DbCommand Command(DbConnection connection, string text)
    {
        DbCommand command = connection.CreateCommand();
        command.CommandText = text;
        return command;
    }

    private static void Add(DbCommand command, string name, object? value, DbType type)
    {
        DbParameter parameter = command.CreateParameter();
        parameter.ParameterName = name;
        // The type is set explicitly because a null score gives the provider no value to infer it
        // from.
        parameter.DbType = type;
        parameter.Value = value ?? DBNull.Value;
        command.Parameters.Add(parameter);
    }

    /// <summary>
    /// Must be disposed exactly once, since each Dispose gives back one place in the gate.
    /// </summary>
    private readonly struct WriteTurn(SemaphoreSlim? gate) : IDisposable
    {
        public void Dispose() => gate?.Release();
    }
}
