namespace Skyguard.GameCenter.Storage;

/// <summary>A guest account of one game, as the login reply shows it.</summary>
internal sealed record PlayerRecord(int Id, string Username, string DeviceId, long CreatedAt, long UpdatedAt);
