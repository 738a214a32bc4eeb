namespace Skyguard.GameCenter.Storage;

/// <summary>One row of a league's board: the player and the bests of all five columns (null: never sent).</summary>
internal sealed record BoardEntry(int PlayerId, string Username, int?[] Scores);
