using System;

namespace Orvane.system;

/// <summary>Wires a scene's buttons to open the shop; the shop itself is made on the first press.</summary>
public sealed class ShopShower : Component
{
    public ButtonController? shop1_btn;
    public Button? shop2_btn;

    static readonly Action OpenShop = () => ShopManager.Instance?.Show();

    protected override void Start()
    {
        if (shop1_btn is not null) shop1_btn.onClick = OpenShop;
        shop2_btn?.onClick.AddListener(OpenShop);
    }
}
