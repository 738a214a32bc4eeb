using MenuText = Orvane.SpecialData.Language.Menu;

namespace Orvane.system;

/// <summary>A look at the shop: the hub, and the shop page opened as soon as the scene has woken.</summary>
public static class ShopTestScene
{
    public const string Name = "ShopTest";

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        var canvas = LabStage.Pages("#15202B");
        var open = TextLabels.Button("OpenShop", canvas, new Vector2(0.5f), Vector2.Zero, new Vector2(320, 84), MenuText.Shop, Color.FromHex("#2E7DD1"));
        open.gameObject.AddComponent<ShopShower>().shop1_btn = open;
        new GameObject("OpenAtStart").AddComponent<OpenShopAtStart>();
    }

    sealed class OpenShopAtStart : Component
    {
        protected override void Start() => ShopManager.Instance?.Show();
    }
}
