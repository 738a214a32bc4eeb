namespace Skyguard.GameCenter.Catalog;

/// <summary>One advertised app of the cross-promotion panel, with the colours its pictures are drawn from.</summary>
internal sealed record Promotion(
    string Id,
    int? GameId,
    string Name,
    string Package,
    string LinkDownload,
    string Category,
    PictureStyle Picture);

internal sealed record PictureStyle(Rgb Top, Rgb Bottom, Rgb Accent, string Pattern);

internal readonly record struct Rgb(byte R, byte G, byte B);
