namespace Orvane.system;

/// <summary>
/// A native ad on a billboard: when enabled it asks the network for an ad and places it into the seven
/// layout objects ("Advertiser_Bilbord" ... "CTA_Bilbord", looked for under <see cref="bilbord"/> first,
/// then in the scene), and keeps <see cref="bilbord"/> on the screen point of its own world position,
/// so the ad follows a point of the 3D scene. Disabling it releases the ad.
/// </summary>
public sealed partial class AdsBanner : Component
{
    public string ZoneID = AdZones.Native;

    /// <summary>Ask for an ad whenever the component is enabled.</summary>
    public bool show = true;

    public string _adId = "";

    /// <summary>The screen rectangle that holds the ad's layout.</summary>
    public RectTransform? bilbord;

    public GameObject? advertiser, banner, description, icon, title, adChoices, cta;

    static IAdNetwork Network => Skyguard.Engine.Ads.Network;

    protected override void OnEnable()
    {
        if (show) Request();
        Follow();
    }

    protected override void LateUpdate() => Follow();

    protected override void OnDisable()
    {
        if (_adId.Length == 0) return;
        Network.DestroyNative(_adId);
        _adId = "";
    }

    /// <summary>Asks for an ad when the game starts playing.</summary>
    public void Show(GameManager.State _state)
    {
        if (_state == GameManager.State.GamePlay) Request();
    }

    void Request() => Network.RequestNative(ZoneID, OnAd, _ => Log.Info("onNativeAd Request Failed"));

    void OnAd(string adId)
    {
        if (!Alive(this) || !isActiveAndEnabled)
        {
            // Disabled while the ad was on its way: nothing shows it, so it is released at once.
            Network.DestroyNative(adId);
            return;
        }
        Log.Info("onNativeAd Request Success");
        if (_adId.Length > 0) Network.DestroyNative(_adId);
        _adId = adId;
        var view = BuildLayout();
        Network.ShowNative(adId, view, new AdCallbacks
        {
            onImpression = () => Log.Info("onNativeAd impression"),
            onClick = () => Log.Info("onNativeAd click"),
            onFailed = message => Log.Info("onNativeAd showFailed: " + message),
        });
    }

    void Follow()
    {
        if (!Alive(bilbord)) return;
        var camera = Camera.main;
        if (camera is null) return;
        var screen = camera.WorldToScreenPoint(transform.position);
        // Behind the camera the point has no place on screen, and neither has the ad.
        var visible = screen.Z > 0f;
        if (bilbord!.gameObject.activeSelf != visible) bilbord.gameObject.SetActive(visible);
        if (visible) bilbord.SetScreenPosition(new Vector2(screen.X, screen.Y));
    }
}
