namespace Skyguard.GameCenter.Storage;

internal sealed record PlayerRecord(int Id, string Username, string DeviceId, long CreatedAt, long UpdatedAt);

internal readonly record struct TokenOwner(int GameId, int PlayerId);

/// <summary>One row of a league's board: the player and the bests of all five columns (null: never sent).</summary>
internal sealed record BoardEntry(int PlayerId, string Username, int?[] Scores);

/// <summary>A player's place on one column: the best, and the 1-based rank in the band asked for (0: not in it).</summary>
internal readonly record struct PlayerRank(int? Best, int Rank);
