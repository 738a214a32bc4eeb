namespace Orvane.system;

/// <summary>
/// One segment of the lucky wheel. Its claim flag is stored under its scene-object name: 1 once it has
/// been won in the current cycle, anything else while it is in play.
/// </summary>
public sealed class ItemSpiner : Component
{
    public Image? compeleted_img;
    public Image? icon_img;
    public Text? txt_shower;
    public Spiner.Package package = new();

    /// <summary>The wheel angle at which this segment stands under the pointer.</summary>
    public float DefaultPos;

    public int claim
    {
        get => StoredSettings.GetInt(gameObject.name, 0);
        set => StoredSettings.SetInt(gameObject.name, value);
    }

    public bool Claimed => claim == 1;

    public void Claim() => claim = 1;

    public void ResetData() => claim = 0;

    public void Show()
    {
        var won = Claimed;
        if (compeleted_img is not null) compeleted_img.gameObject.SetActive(won);
        if (txt_shower is not null)
        {
            txt_shower.gameObject.SetActive(!won);
            txt_shower.text = package.reward.count.ToString();
        }
        if (icon_img is not null) package.reward.GetSprite?.ApplyTo(icon_img);
    }
}
