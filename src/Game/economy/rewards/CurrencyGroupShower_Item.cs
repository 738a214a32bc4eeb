namespace Orvane.system;

/// <summary>One reward or price line: the currency's icon and the short amount text. Pooled by pages.</summary>
public sealed class CurrencyGroupShower_Item : Component, ObjectPoolInterface
{
    /// <summary>False for a line without an icon.</summary>
    public bool SetIcon = true;
    public Image? icon_img;
    public Text? count_Txt;

    public void Show(CurrencyManager.CurrencyNeeded _value)
    {
        gameObject.SetActive(true);
        if (count_Txt is not null) count_Txt.text = _value.count.FormatCash();
        if (!SetIcon || icon_img is null) return;
        _value.GetSprite?.ApplyTo(icon_img);
        icon_img.enabled = true;
    }

    /// <summary>A text alone; the icon is hidden and the line is left as it is.</summary>
    public void Show(string _var)
    {
        if (count_Txt is not null) count_Txt.text = _var ?? "";
        if (SetIcon && icon_img is not null) icon_img.enabled = false;
    }

    public void Show(string _title, Picture _icon)
    {
        gameObject.SetActive(true);
        if (count_Txt is not null) count_Txt.text = _title ?? "";
        if (!SetIcon || icon_img is null) return;
        _icon?.ApplyTo(icon_img);
        icon_img.enabled = true;
    }

    public bool GetState() => gameObject.activeSelf;

    public void Hide() => gameObject.SetActive(false);
}
