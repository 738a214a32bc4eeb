namespace Skyguard.GameCenter.Storage;

/// <summary>A player's place on one column: the best, and the 1-based rank in the band asked for (0: not in it).</summary>
internal readonly record struct PlayerRank(int? Best, int Rank);
