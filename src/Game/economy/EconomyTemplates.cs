/*
 * Tells the template registry how to make the economy's services, then lets the achievements
 * register theirs. The ledger needs only settings on its component, so SetUpLedger fills those in
 * and loads the currency data. The reward shower is a whole canvas built in code, and its pool is
 * handed BuildIcon as the way to make an icon.
 */
namespace Orvane.system;

/// <summary>The templates of the economy's services, named after their classes.</summary>
public static class EconomyTemplates
{
    public static void Register()
    {
        Templates.Register<CurrencyManager>(SetUpLedger);
        Templates.Register(nameof(RewardShower), BuildRewardShower);
        AchievementTemplates.Register();
    }

    static void SetUpLedger(CurrencyManager ledger)
    {
        ledger.dontDestory = true;
        ledger.data = CurrencyData.Load();
    }

    /// <summary>An overlay canvas above every page, with a pool of flying icons.</summary>
    static GameObject BuildRewardShower()
    {
        var canvas = UiFactory.Canvas(nameof(RewardShower), sortingOrder: 100);
        var shower = canvas.gameObject.AddComponent<RewardShower>();
        shower.dontDestory = true;
        shower.pool.parent = canvas.transform;
        shower.pool.build = BuildIcon;
        shower.pool.lengthItems = 8;
        return canvas.gameObject;
    }

    static GameObject BuildIcon()
    {
        var rect = RectTransform.Create("RewardIcon");
        rect.sizeDelta = new Vector2(64, 64);
        var image = rect.gameObject.AddComponent<Image>();
        image.raycastTarget = false;
        var icon = rect.gameObject.AddComponent<ItemRewardShower>();
        icon.icon_img = image;
        var label = TextLabels.Label("Count", rect.transform, "", 22, Color.white);
        label.outlineWidth = 2;
        // Centred 14 units under the icon's bottom edge with a height of 28, so the number's box
        // starts where the icon ends.
        label.rectTransform.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, -14), new Vector2(120, 28));
        icon.count_txt = label;
        return rect.gameObject;
    }
}
