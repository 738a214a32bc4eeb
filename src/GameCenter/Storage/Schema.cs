namespace Skyguard.GameCenter.Storage;

/// <summary>
/// One schema for SQLite and PostgreSQL. Every table is keyed by game first so a distributed store can shard on
/// game_id; ids are random, never drawn from a shared sequence; times are Unix milliseconds.
/// </summary>
internal static class Schema
{
    public static readonly string[] Statements = Build();

    private static string[] Build()
    {
        var statements = new List<string>
        {
            """
            CREATE TABLE IF NOT EXISTS players (
                game_id INTEGER NOT NULL,
                player_id INTEGER NOT NULL,
                device_id TEXT NOT NULL,
                username TEXT NOT NULL,
                created_at BIGINT NOT NULL,
                updated_at BIGINT NOT NULL,
                PRIMARY KEY (game_id, player_id),
                UNIQUE (game_id, device_id))
            """,
            """
            CREATE TABLE IF NOT EXISTS access_tokens (
                token_hash TEXT NOT NULL PRIMARY KEY,
                game_id INTEGER NOT NULL,
                player_id INTEGER NOT NULL,
                created_at BIGINT NOT NULL)
            """,
            """
            CREATE TABLE IF NOT EXISTS scores (
                game_id INTEGER NOT NULL,
                player_id INTEGER NOT NULL,
                score_1 INTEGER,
                score_2 INTEGER,
                score_3 INTEGER,
                score_4 INTEGER,
                score_5 INTEGER,
                updated_at BIGINT NOT NULL,
                PRIMARY KEY (game_id, player_id))
            """,
        };
        foreach (string column in ScoreColumns.Names)
        {
            // Leagues are bands of the column, so this one index serves the league's list and the rank count.
            statements.Add("CREATE INDEX IF NOT EXISTS scores_by_" + column + " ON scores (game_id, " + column + " DESC, player_id)");
        }
        return [.. statements];
    }
}
