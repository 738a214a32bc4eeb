using EconomyText = Orvane.SpecialData.Language.Economy;

namespace Orvane.system;

/// <summary>
/// Puts the global track into a scene made in code: a strip with its title and level, the point icon,
/// the bar with "points/target" and the reward of the current mission. Tuned from data/global-mission.json.
/// </summary>
public static class GlobalMissionLayout
{
    public static string Title => GameText.Get(EconomyText.Global_Mission);

    public static readonly Vector2 Size = new(560, 120);

    static readonly Color Ink = Color.white;

    /// <summary>The track on <paramref name="canvas"/>; null (logged) when its data cannot be used.</summary>
    public static GlobalMission? Add(Transform canvas, Vector2 anchor, Vector2 position)
    {
        var data = GlobalMissionData.Load();
        if (data is null) return null;
        var strip = UiFactory.Panel("GlobalMission", canvas, anchor, position, Size, Color.FromHex("#1B2633"), Sprite.RoundedRect(24, 96, 96, "BoxFace"));
        strip.gameObject.SetActive(false); // the track reads its data when enabled
        var shower = strip.gameObject.AddComponent<GlobalMissionShower>();
        var t = strip.transform;

        var title = TextLabels.Label("Title", t, Title, 26, Ink, TextAnchor.MiddleRight);
        title.rectTransform.Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-150, -26), new Vector2(260, 40));
        var level = TextLabels.Label("Level", t, "", 24, Color.FromHex("#F5C542"), TextAnchor.MiddleLeft);
        level.rectTransform.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(120, -26), new Vector2(200, 40));
        shower.level_txt = level;

        var point = UiFactory.Panel("Icon", t, new Vector2(1, 0), new Vector2(-42, 38), new Vector2(48, 48), Ink);
        point.raycastTarget = false;
        shower.icon_mg = point;
        (shower.progessBar_img, shower.count_txt) = ProgressTrack.Lay(t, new Vector2(0.5f, 0), new Vector2(20, 38), new Vector2(300, 34), 16, Color.FromHex("#45C8F0"), 22, Ink, "Count");
        shower.rewardShower = RewardLine(t);

        var mission = strip.gameObject.AddComponent<GlobalMission>();
        mission.missionData = data;
        mission.shower = shower;
        mission.icon = data.items.Length > 0 ? data.items[0].icon : null;
        strip.gameObject.SetActive(true);
        return mission;
    }

    static CurrencyGroupShower_Item RewardLine(Transform strip)
    {
        var line = UiFactory.Panel("Reward", strip, new Vector2(0, 0), new Vector2(75, 38), new Vector2(120, 44), new Color(1, 1, 1, 0.08f), Sprite.RoundedRect(18, 96, 96, "CounterFace"));
        line.raycastTarget = false;
        var item = line.gameObject.AddComponent<CurrencyGroupShower_Item>();
        (item.icon_img, item.count_Txt) = IconCount.Lay(line.transform, -22, 32, 24, -22, -44, Ink);
        return item;
    }
}
