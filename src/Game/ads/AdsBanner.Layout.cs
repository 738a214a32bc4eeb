/*
 * Resolves the billboard's slots by object name for each ad that arrives: OnAd calls BuildLayout,
 * which runs each name through Slot and passes the finished NativeAdLayout back for ShowNative.
 * The lookups are repeated per ad, so the slot fields and view are overwritten each time. A slot
 * that is not found stays null and enters the layout as null.
 */
using System.Globalization;

namespace Orvane.system;

// Finding the billboard's seven layout objects and handing them to the network as its native view.
public sealed partial class AdsBanner
{
    public const string AdvertiserName = "Advertiser_Bilbord";
    public const string BannerName = "Banner_Bilbord";
    public const string DescriptionName = "Description_Bilbord";
    public const string IconName = "Icon_Bilbord";
    public const string TitleName = "Title_Bilbord";
    public const string AdChoicesName = "AdChoices_Bilbord";
    public const string CtaName = "CTA_Bilbord";

    internal NativeAdLayout? view;

    // The slots in the order the network's native view takes them.
    static readonly string[] SlotNames = [AdvertiserName, BannerName, DescriptionName, IconName, TitleName, AdChoicesName, CtaName];

    NativeAdLayout BuildLayout()
    {
        // Positions follow SlotNames, and the assignment after the loop relies on that order:
        // index 3 is Icon_Bilbord and lands in icon.
        var slots = new GameObject?[SlotNames.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            // Logs 1 to 7 before each lookup, then 8 and 9 further down, so the last number logged
            // shows how far the build got.
            Log.Info((i + 1).ToString(CultureInfo.InvariantCulture));
            slots[i] = Slot(SlotNames[i]);
        }
        (advertiser, banner, description, icon, title, adChoices, cta) = (slots[0], slots[1], slots[2], slots[3], slots[4], slots[5], slots[6]);
        var bannerImage = banner?.GetComponent<Image>();
        if (bannerImage is not null) bannerImage.enabled = true;
        Log.Info("8");
        // The slots take touches through their graphics: the interface raycasts graphics, not colliders.
        foreach (var slot in slots)
        {
            var graphic = slot?.GetComponent<Graphic>();
            if (graphic is not null) graphic.raycastTarget = true;
        }
        view = new NativeAdLayout(advertiser, banner, description, icon, title, adChoices, cta);
        Log.Info("9");
        return view;
    }

    /// <summary>
    /// The scene lookup runs per name, so one layout can mix objects under bilbord with objects
    /// from elsewhere.
    /// </summary>
    GameObject? Slot(string name)
    {
        if (Alive(bilbord))
        {
            var inside = Under(bilbord!.transform, name);
            if (inside is not null) return inside;
        }
        return GameObject.Find(name);
    }

    /// <summary>
    /// Depth-first in child order, without testing parent itself: with children A (holding X) and
    /// X, the X inside A wins.
    /// </summary>
    static GameObject? Under(Transform parent, string name)
    {
        for (var i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.gameObject.name == name) return child.gameObject;
            var deeper = Under(child, name);
            if (deeper is not null) return deeper;
        }
        return null;
    }
}
