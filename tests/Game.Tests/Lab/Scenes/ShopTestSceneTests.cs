using Orvane.system;
using Skyguard.Game.Data;
using Skyguard.Game.Tests.Economy.Shop;
using Xunit;

namespace Skyguard.Game.Tests.Lab.Scenes;

/// <summary>The look-at scene of the shop opens the shop made from the shipped packs.</summary>
public sealed class ShopTestSceneTests
{
    [Fact]
    public void It_opens_the_shop_with_the_shipped_packs()
    {
        using var world = GameWorld.StartLookAt(ShopTestScene.Name);

        var shop = ShopManager.Instance!;
        Assert.True(ShopRig.Shown(shop));
        Assert.Same(shop, GameManager.shop);
        Assert.Equal(GameData.Load<ShopData>(ShopData.File).items.Length, shop.items.Length);
        Assert.All(shop.items, pack => Assert.EndsWith("تومن", pack.item!.priceTxt!.text));
    }
}
