namespace Skyguard.GameCenter.Catalog;

/// <summary>One advertised app of the cross-promotion panel; GameId is set when the app is a game of this server.</summary>
internal sealed record Promotion(
    string Id,
    int? GameId,
    string Name,
    string Package,
    string LinkDownload,
    string Category,
    PictureStyle Picture);
