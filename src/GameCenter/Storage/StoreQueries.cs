namespace Skyguard.GameCenter.Storage;

/// <summary>Every statement the server runs; all values are parameters and column names come from the whitelist.</summary>
internal static class StoreQueries
{
    public const string UpsertPlayer = """
        INSERT INTO players (game_id, player_id, device_id, username, created_at, updated_at)
        VALUES (@game, @player, @device, @username, @now, @now)
        ON CONFLICT (game_id, device_id) DO UPDATE SET updated_at = excluded.updated_at
        RETURNING player_id, username, created_at, updated_at
        """;

    public const string InsertToken = """
        INSERT INTO access_tokens (token_hash, game_id, player_id, created_at) VALUES (@hash, @game, @player, @now)
        """;

    public const string FindToken = "SELECT game_id, player_id FROM access_tokens WHERE token_hash = @hash";

    /// <summary>Keeps the best value of each column; a column sent as null leaves the stored one alone.</summary>
    public static readonly string SubmitScore = BuildSubmit();

    /// <summary>Per column: the players of one league, best first, ties by player id.</summary>
    public static readonly string[] Board = PerColumn(column => $"""
        SELECT s.player_id, p.username, s.score_1, s.score_2, s.score_3, s.score_4, s.score_5
        FROM scores s JOIN players p ON p.game_id = s.game_id AND p.player_id = s.player_id
        WHERE s.game_id = @game AND s.{column} >= @low AND s.{column} < @high
        ORDER BY s.{column} DESC, s.player_id
        LIMIT @count
        """);

    /// <summary>Per column: the player's best and how many in the band stand before it in the board's order.</summary>
    public static readonly string[] Rank = PerColumn(column => $"""
        SELECT m.{column},
            (SELECT COUNT(*) FROM scores o
             WHERE o.game_id = m.game_id AND o.{column} >= m.{column} AND o.{column} < @high
               AND (o.{column} > m.{column} OR o.player_id < m.player_id))
        FROM scores m WHERE m.game_id = @game AND m.player_id = @player
        """);

    private static string[] PerColumn(Func<string, string> build)
    {
        string[] texts = new string[ScoreColumns.Count];
        for (int i = 0; i < texts.Length; i++) texts[i] = build(ScoreColumns.Names[i]);
        return texts;
    }

    private static string BuildSubmit()
    {
        var keep = new List<string>();
        foreach (string c in ScoreColumns.Names)
        {
            keep.Add($"{c} = CASE WHEN scores.{c} IS NULL OR excluded.{c} > scores.{c} THEN excluded.{c} ELSE scores.{c} END");
        }
        return $"""
            INSERT INTO scores (game_id, player_id, score_1, score_2, score_3, score_4, score_5, updated_at)
            VALUES (@game, @player, @s1, @s2, @s3, @s4, @s5, @now)
            ON CONFLICT (game_id, player_id) DO UPDATE SET {string.Join(", ", keep)}, updated_at = excluded.updated_at
            RETURNING score_1, score_2, score_3, score_4, score_5
            """;
    }
}
