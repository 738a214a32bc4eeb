namespace Skyguard.GameCenter.Catalog;

/// <summary>How a promotion's pictures are drawn: a gradient from Top to Bottom and a pattern in Accent.</summary>
internal sealed record PictureStyle(Rgb Top, Rgb Bottom, Rgb Accent, string Pattern);
