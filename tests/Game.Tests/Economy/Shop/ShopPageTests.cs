/*
 * Follows the life of the one shop object. The first read of ShopManager.Instance builds it,
 * hidden, from the template registered by ShopRig; later reads return the same object, also after
 * a scene change. It is opened either through the static GameManager.OpenShop or through the
 * buttons wired to a ShopShower, and closed by its back button. FindObjectsOfType with inactive
 * objects included is used to count shops, because a hidden one would otherwise be missed.
 */
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Shop;

/// <summary>The shop is made once from "Shop", kept across scenes, opened by the hub and by scene buttons, closed by its own.</summary>
public sealed class ShopPageTests
{
    [Fact]
    public void It_is_made_once_and_survives_a_scene_load()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        ShopRig.Register(ShopRig.Packs());
        // The scenes build nothing, so neither can supply a second shop.
        SceneManager.Register("A", () => { });
        SceneManager.Register("B", () => { });
        SceneManager.LoadScene("A");
        host.Step();

        var shop = ShopManager.Instance!;
        SceneManager.LoadScene("B");
        host.Step();

        Assert.True(EngineObject.Alive(shop));
        Assert.Same(shop, ShopManager.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<ShopManager>(includeInactive: true));
        Assert.False(ShopRig.Shown(shop));
    }

    [Fact]
    public void Without_its_template_there_is_no_shop_and_a_clear_message()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        using var log = new LogLines();

        Assert.Null(ShopManager.Instance);
        // The whole log is compared, so the missing template must be reported once and cause no
        // further message.
        Assert.Equal(["error: no template named \"Shop\""], log.All);
    }

    [Fact]
    public void The_hub_opens_it_once_it_has_registered_and_its_close_button_hides_it()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        ShopRig.Register(ShopRig.Packs());
        new GameObject("GameManager").AddComponent<GameManager>();
        // Reading Instance makes the shop, which also places itself in GameManager.shop. OpenShop
        // is called only after that.
        var shop = ShopManager.Instance!;
        Assert.Same(shop, GameManager.shop);

        GameManager.OpenShop();
        Assert.True(ShopRig.Shown(shop));
        Assert.True(shop.back_btn!.btn!.Press());
        // The back button is a button controller, so 0.6 seconds pass before its effect is read. A
        // plain Button, as in the test below, is checked straight after its press.
        host.StepSeconds(0.6f);

        Assert.False(ShopRig.Shown(shop));
    }

    [Fact]
    public void Scene_buttons_open_the_shop_making_it_on_the_first_press()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        ShopRig.Register(ShopRig.Packs());
        var controller = UiFactory.Button("Shop1", UiFactory.Canvas("Canvas").transform, default, default, default, "", Color.white);
        var plain = RectTransform.Create("Shop2").gameObject.AddComponent<Button>();
        var shower = new GameObject("ShopShower").AddComponent<ShopShower>();
        shower.shop1_btn = controller;
        shower.shop2_btn = plain;
        // Both fields are filled before the first frame. Running that frame must not make the
        // shop; only a press may.
        host.Step();
        Assert.Empty(EngineObject.FindObjectsOfType<ShopManager>(includeInactive: true));

        plain.Press();
        Assert.True(ShopRig.Shown(ShopManager.Instance!));
        // The shop is hidden again so that the second button has something to show, and the final
        // count proves it reused the first shop.
        ShopManager.Instance!.Hide();
        controller.btn!.Press();
        host.StepSeconds(0.6f);

        Assert.True(ShopRig.Shown(ShopManager.Instance));
        Assert.Single(EngineObject.FindObjectsOfType<ShopManager>(includeInactive: true));
    }
}
