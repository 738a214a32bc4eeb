using Skyguard.GameCenter.Catalog;

namespace Skyguard.GameCenter.Pictures;

/// <summary>The landscape and portrait PNG of every promotion, drawn once at start from the authored colours.</summary>
internal sealed class PromotionPictures
{
    public const int LongSide = 640;
    public const int ShortSide = 360;

    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public PromotionPictures(IReadOnlyList<Promotion> promotions)
    {
        foreach (Promotion promotion in promotions)
        {
            files[LandscapeName(promotion)] = PromotionPainter.Paint(promotion.Picture, LongSide, ShortSide);
            files[PortraitName(promotion)] = PromotionPainter.Paint(promotion.Picture, ShortSide, LongSide);
        }
    }

    // Distinct names per picture: the client caches a picture under the tail of its address.
    public static string LandscapeName(Promotion promotion) => promotion.Id + "-landscape.png";

    public static string PortraitName(Promotion promotion) => promotion.Id + "-portrait.png";

    public byte[]? Find(string fileName) => files.GetValueOrDefault(fileName);
}
