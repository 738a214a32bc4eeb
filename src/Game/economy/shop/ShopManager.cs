namespace Orvane.system;

/// <summary>
/// The shop page: the currency packs in display order, each granting its rewards when bought.
/// It is made once, on first use, from the template "Shop" and kept across scene loads.
/// </summary>
public sealed partial class ShopManager : PageStructure, IShopPage
{
    public const string TemplateName = "Shop";

    public Item[] items = [];
    public Picture rialIcon = new();
    public ButtonController? back_btn;

    static ShopManager? _instance;
    static bool isLoad;

    static ShopManager() => RunStatics.OnReset(static () => { _instance = null; isLoad = false; });

    /// <summary>The one shop page, made from "Shop" on the first use (and again if it was destroyed); null without the template.</summary>
    public static ShopManager? Instance
    {
        get
        {
            if (isLoad && Alive(_instance)) return _instance;
            var made = Templates.Instantiate(TemplateName); // an unknown name is logged there
            if (made is null) return null;
            var page = made.GetComponentInChildren<ShopManager>(includeInactive: true);
            if (page is null)
            {
                Log.Error("template \"" + TemplateName + "\" has no shop page");
                DestroyImmediate(made);
                return null;
            }
            DontDestroyOnLoad(made);
            _instance = page;
            isLoad = true;
            return page;
        }
    }

    /// <summary>Registers the page with the hub and refreshes every pack's display.</summary>
    public override void Init()
    {
        base.Init();
        if (back_btn is not null) back_btn.onClick = Hide;
        GameManager.shop = this;
        foreach (var pack in items)
            pack?.item?.Init(pack, rialIcon);
    }

    public override void Show()
    {
        Init();
        base.Show();
    }

    public override void Hide() => base.Hide();

    /// <summary>The shop does not follow the game state.</summary>
    public override void UpdateAction(GameManager.State _state) { }
}
