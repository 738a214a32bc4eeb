/*
 * Lays out a row and wires its widgets into an AchievementItemUi. The page's pool uses Build to
 * make its rows, so they hold no achievement's data until AchievementItemUi.Show fills them. Icon
 * and texts hang from the right edge, progress, reward and claim from the left, so a wider row
 * only widens the gap in the middle.
 */
using EconomyText = Orvane.SpecialData.Language.Economy;

namespace Orvane.system;

/// <summary>Builds one row of the achievements list, right to left: icon, title and description, progress, reward, claim.</summary>
public static class AchievementRowLayout
{
    /// <summary>
    /// The page takes its row step from this too: 96 + 8 = 104 units.
    /// </summary>
    public const float Height = 96f;

    public static readonly Color ClaimReady = Color.FromHex("#2E9E5B");
    public static readonly Color ClaimWaiting = Color.FromHex("#3A4756");

    static readonly Color Ink = Color.white;
    static readonly Color Faint = Color.FromHex("#B8C4D0");

    public static GameObject Build()
    {
        var rect = RectTransform.Create("AchievementRow");
        // Stretched across the list but 24 units narrower: in a content 1120 wide the row is 1096.
        rect.Place(new Vector2(0, 1), new Vector2(1, 1), Vector2.Zero, new Vector2(-24, Height));
        var face = rect.gameObject.AddComponent<Image>();
        face.color = Color.FromHex("#243244");
        face.source = Sprite.RoundedRect(18, 96, 96, "RowFace");
        face.type = ImageType.Sliced;
        face.raycastTarget = false;
        var row = face.gameObject.AddComponent<AchievementItemUi>();
        var t = face.transform;

        row.icon_img = Fixed(UiFactory.Panel("Icon", t, new Vector2(1, 0.5f), new Vector2(-52, 0), new Vector2(64, 64), Ink));
        // The centre is 310 from the right edge and the box 400 wide, so it covers 110 to 510 and
        // clears the icon, which ends at 84.
        row.title_txt = Label("Title", t, 26, Ink, new Vector2(1, 0.5f), new Vector2(-310, 18), new Vector2(400, 40));
        row.description_txt = Label("Description", t, 19, Faint, new Vector2(1, 0.5f), new Vector2(-310, -20), new Vector2(400, 34));

        (row.progesBar_img, row.value_txt) = ProgressTrack.Lay(t, new Vector2(0, 0.5f), new Vector2(430, 0), new Vector2(240, 30), 14, Color.FromHex("#3FBF6A"), 20, Ink, "Value");

        row.rewardType_img = Fixed(UiFactory.Panel("RewardIcon", t, new Vector2(0, 0.5f), new Vector2(280, 0), new Vector2(36, 36), Ink));
        row.reward_txt = Label("Reward", t, 24, Ink, new Vector2(0, 0.5f), new Vector2(200, 0), new Vector2(90, 40));

        row.giveReward_btn = TextLabels.Button("Claim", t, new Vector2(0, 0.5f), new Vector2(95, 0), new Vector2(150, 60), EconomyText.Claim, ClaimReady);
        // Same place and size as the claim button and made after it, so it covers the button once
        // Show activates it for a finished achievement.
        var done = UiFactory.Panel("Completed", t, new Vector2(0, 0.5f), new Vector2(95, 0), new Vector2(150, 60), Color.FromHex("#1B2633"), Sprite.RoundedRect(18, 96, 96, "ButtonFace"));
        done.raycastTarget = false;
        TextLabels.Label("Label", done.transform, EconomyText.Achievement_Done, 26, Color.FromHex("#F5C542"));
        row.completed = done.gameObject;
        return face.gameObject;
    }

    static Image Fixed(Image image)
    {
        image.raycastTarget = false;
        return image;
    }

    static Text Label(string name, Transform parent, int size, Color color, Vector2 anchor, Vector2 position, Vector2 box)
    {
        var label = TextLabels.Label(name, parent, "", size, color, TextAnchor.MiddleRight);
        label.rectTransform.Place(anchor, anchor, position, box);
        label.wrap = false;
        return label;
    }
}
