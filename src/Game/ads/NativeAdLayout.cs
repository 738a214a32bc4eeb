using System;

namespace Orvane.system;

/// <summary>
/// The billboard's layout as the network fills it: texts go into the labels of their objects, the
/// call to action's caption and click into its button. Pictures arrive as encoded bytes, which are kept
/// here; the interface draws sprites from files and shapes only, so each picture slot keeps its own look.
/// </summary>
public sealed class NativeAdLayout(GameObject? advertiser, GameObject? banner, GameObject? description, GameObject? icon,
    GameObject? title, GameObject? adChoices, GameObject? cta) : INativeAdView
{
    public byte[]? bannerPicture { get; private set; }

    public byte[]? iconPicture { get; private set; }

    public byte[]? adChoicesPicture { get; private set; }

    public void SetAdvertiser(string text) => Write(advertiser, text);

    public void SetBanner(byte[] image) => bannerPicture = Reveal(banner, image);

    public void SetDescription(string text) => Write(description, text);

    public void SetIcon(byte[] image) => iconPicture = Reveal(icon, image);

    public void SetTitle(string text) => Write(title, text);

    public void SetAdChoices(byte[] image) => adChoicesPicture = Reveal(adChoices, image);

    public void SetCallToAction(string text, Action onClick)
    {
        Write(cta, text);
        if (cta is null || cta.IsDestroyed) return;
        var controller = cta.GetComponent<ButtonController>();
        if (controller is not null)
        {
            controller.onClick = onClick;
            return;
        }
        var button = cta.GetComponent<Button>();
        if (button is null) return;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(onClick);
    }

    static void Write(GameObject? slot, string text)
    {
        if (slot is null || slot.IsDestroyed) return;
        var label = slot.GetComponent<Text>() ?? slot.GetComponentInChildren<Text>(includeInactive: true);
        if (label is not null) label.text = text ?? "";
    }

    static byte[] Reveal(GameObject? slot, byte[] image)
    {
        var picture = slot?.GetComponent<Image>();
        if (picture is not null && !slot!.IsDestroyed) picture.enabled = true;
        return image;
    }
}
