using Skyguard.GameCenter.Catalog;
using Skyguard.GameCenter.Pictures;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Hosting;

/// <summary>What the endpoints share: read-only data, the store and the settings. No per-player state lives here.</summary>
internal sealed class GameCenterServices(GameCenterOptions options, GameCatalog catalog, GameCenterStore store, PromotionPictures pictures)
{
    public GameCenterOptions Options => options;

    public GameCatalog Catalog => catalog;

    public GameCenterStore Store => store;

    public PromotionPictures Pictures => pictures;

    public long Now => options.Clock.GetUtcNow().ToUnixTimeMilliseconds();
}
