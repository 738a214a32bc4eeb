namespace Skyguard.GameCenter.Storage;

/// <summary>The game and player an access token was given to.</summary>
internal readonly record struct TokenOwner(int GameId, int PlayerId);
