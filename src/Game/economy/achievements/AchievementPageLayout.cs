using EconomyText = Orvane.SpecialData.Language.Economy;

namespace Orvane.system;

/// <summary>Builds the achievements page in code: a dimmed backdrop, the box with its title, a scrolling list and back.</summary>
public static class AchievementPageLayout
{
    /// <summary>Above the menu's own interface, below the shop and the fly-in.</summary>
    public const int SortingOrder = 40;

    public static string Title => GameText.Get(EconomyText.Achievements);

    /// <summary>The page on a canvas of its own, closed: the menu opens it with <see cref="AchievementUI.Show"/>.</summary>
    public static AchievementUI Build(int rows)
    {
        var holder = UiFactory.Canvas(nameof(AchievementUI), SortingOrder).gameObject;
        holder.SetActive(false); // the pool and the fields go in before the page's hooks run
        var page = holder.AddComponent<AchievementUI>();

        var backdrop = UiFactory.Panel("Page", holder.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(4000, 4000), new Color(0, 0, 0, 0.65f));
        page.panel = backdrop.gameObject;
        var box = UiFactory.Panel("Box", backdrop.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(1160, 660), Color.FromHex("#1B2633"), Sprite.RoundedRect(28, 96, 96, "BoxFace"));

        var title = TextLabels.Label("Title", box.transform, Title, 44, Color.white);
        title.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -46), new Vector2(500, 64));
        page.back_btn = TextLabels.Button("Back", box.transform, new Vector2(0, 1), new Vector2(120, -46), new Vector2(180, 62), EconomyText.Back, Color.FromHex("#9E2E3C"));

        var view = RectTransform.Create("Viewport", box.transform);
        view.Place(Vector2.Zero, Vector2.One, new Vector2(0, -44), new Vector2(-40, -128));
        view.gameObject.AddComponent<RectMask2D>();
        var catcher = view.gameObject.AddComponent<Image>(); // takes drags that start between the rows
        catcher.color = Color.clear;
        var content = RectTransform.Create("Content", view.transform);
        content.Place(new Vector2(0, 1), new Vector2(1, 1), Vector2.Zero, new Vector2(0, rows * AchievementRowLayout.Height), new Vector2(0.5f, 1));
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = view;
        scroll.horizontal = false;
        scroll.vertical = true;

        page.content = content;
        page.rowStep = AchievementRowLayout.Height + 8;
        page.poolUi.parent = content.transform;
        page.poolUi.build = AchievementRowLayout.Build;
        page.poolUi.lengthItems = rows;
        backdrop.gameObject.SetActive(false);
        return page;
    }
}
