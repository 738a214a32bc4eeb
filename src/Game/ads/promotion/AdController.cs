using System;

/// <summary>
/// The cross-promotion panel: a full-screen picture of another app of ours that is not installed yet, a "go"
/// button that opens its download link and a close button usable only after a short countdown in real time.
/// </summary>
public sealed partial class AdController : Component
{
    public const string ClickKey = "AddClick";
    public const string ClickNameKey = "AddClick_Name";

    public enum TypeDevice { LandScape = 0, Portrait = 1 }

    /// <summary>One advertised app, as the game-center server lists it.</summary>
    public sealed class Ad
    {
        public string Name = "";
        public string Package = "";
        public string LinkDownload = "";
        public string LinkPhoto = "";
        public string LinkPhotoPortrait = "";
        public string Category = "";
        public int View;
        public int Click;
    }

    public TypeDevice type = TypeDevice.LandScape;
    public float delayClose = 2;
    public GameObject? panel_pnl;
    public Image? baner_img;
    public Text? name_txt;
    public Image? loading_img;
    public ButtonController? click_btn;
    public ButtonController? quit_btn;
    public bool click;
    public List<Ad> nowAds = new();
    public int index = -1;
    public string nameAds = "";
    public string SavePathPhoto = "";

    /// <summary>Whether an app is installed; a desktop has no phone's package list, so nothing is (tests set their own).</summary>
    public static Func<string, bool> InstalledCheck = static _ => false;

    static AdController() => Orvane.Tool.RunStatics.OnReset(static () => InstalledCheck = static _ => false);

    public Ad? Shown => index >= 0 && index < nowAds.Count ? nowAds[index] : null;

    protected override void Start()
    {
        if (click_btn is not null) click_btn.onClick = ClickAds;
        if (quit_btn is not null) quit_btn.onClick = QuitAds;
    }

    public static bool CheckAppExistInAndroid(string package) => InstalledCheck(package ?? "");

    /// <summary>Chooses an ad at random among the apps not installed, dropping the installed ones, and shows it.</summary>
    public void ADShowing()
    {
        index = -1;
        var n = nowAds.Count;
        while (nowAds.Count > 0 && index == -1)
        {
            var k = RandomNumbers.Range(0, n);
            if (CheckAppExistInAndroid(nowAds[k].Package)) nowAds.RemoveAt(k);
            else index = k;
            n = nowAds.Count;
        }
        if (index < 0) return;
        var ad = nowAds[index];
        nameAds = ad.Name;
        DownloadSprite(type == TypeDevice.Portrait ? ad.LinkPhotoPortrait : ad.LinkPhoto, ShowPanel);
    }

    void ShowPanel()
    {
        if (Shown is { } ad)
        {
            ad.View++;
            if (name_txt is not null) name_txt.text = ad.Name;
        }
        panel_pnl?.SetActive(true);
        if (quit_btn?.btn is not null) quit_btn.btn.interactable = false;
        StartCoroutine(Countdown());
    }

    public void ClickAds()
    {
        click = true;
        panel_pnl?.SetActive(false);
        if (Shown is not { } ad) return;
        ad.Click++;
        Device.OpenUrl(ad.LinkDownload);
        StoredSettings.SetString(ClickKey, ad.Package);
        StoredSettings.SetString(ClickNameKey, ad.Name);
    }

    public void QuitAds()
    {
        click = false;
        panel_pnl?.SetActive(false);
    }
}
