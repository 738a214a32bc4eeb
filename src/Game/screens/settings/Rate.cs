namespace Orvane.Controller.Rate;

/// <summary>
/// The rating prompt. Counted requests (<see cref="Show"/>) open it from the fifth on, until the player has
/// been sent to the game's comment page once; the menu's rate button opens it at once (<see cref="ShowForce"/>).
/// </summary>
public sealed class Rate : PageStructure, IMenuRate
{
    public const string NowKey = "nowRate";
    public const string RatedKey = "Rate";

    /// <summary>App setting: the game's comment page in the app market, as a web link.</summary>
    public const string MarketLinkKey = "links.market";

    /// <summary>The market's own link scheme, used when no web link is configured.</summary>
    public const string MarketScheme = "bazaar";

    public ButtonController? accept_btn;
    public ButtonController? cancel_btn;
    public ButtonController? close_btn;

    /// <summary>The number of counted requests from which on the prompt shows.</summary>
    public int countShow = 5;

    static Rate() => Orvane.Tool.RunStatics.OnReset(static () => GameManager.rate = null);

    public int now
    {
        get => StoredSettings.GetInt(NowKey, 0);
        set => StoredSettings.SetInt(NowKey, value);
    }

    public bool isRate
    {
        get => StoredSettings.GetInt(RatedKey, 0) == 1;
        set => StoredSettings.SetInt(RatedKey, value ? 1 : 0);
    }

    protected override void Awake()
    {
        if (accept_btn is not null) accept_btn.onClick = RateUs;
        if (cancel_btn is not null) cancel_btn.onClick = Hide;
        if (close_btn is not null) close_btn.onClick = Hide;
        GameManager.rate = this;
    }

    /// <summary>A counted request.</summary>
    public override void Show()
    {
        if (isRate) return;
        now += 1;
        if (now >= countShow) base.Show();
    }

    public void ShowForce() => base.Show();

    public void Test() => Show();

    /// <summary>The comment page: once tried, the prompt is never offered again, even if nothing could open it.</summary>
    public void RateUs()
    {
        var link = CommentLink();
        if (!Device.OpenUrl(link)) Log.Warning("rate: the app market is not installed; could not open " + link);
        isRate = true;
        Hide();
    }

    /// <summary>The configured web link, else the market's scheme link for this package.</summary>
    public static string CommentLink()
    {
        var web = AppSettings.Get(MarketLinkKey);
        return web.Length > 0 ? web : MarketScheme + "://comment?id=" + Device.packageId;
    }
}
