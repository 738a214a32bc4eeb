namespace Orvane.system;

/// <summary>
/// The achievements page: one pooled row per achievement, in list order, with its progress and a
/// claim button. The menu opens it with <see cref="Show"/>; the back button closes it.
/// </summary>
public sealed class AchievementUI : Component
{
    public Achievement? achievement;
    public bool init;
    public GameObject? panel;
    public ObjectPool<AchievementItemUi> poolUi = new();
    public int countAchievement;

    /// <summary>The rows' parent, sized to hold them so the list scrolls.</summary>
    public RectTransform? content;
    public float rowStep = 104f;
    public ButtonController? back_btn;

    protected override void Start() => Prepare();

    protected override void OnEnable()
    {
        Prepare();
        Show();
    }

    void Prepare()
    {
        if (init) return;
        init = true;
        poolUi.Init();
        poolUi.HideAll();
        achievement = Achievement.Existing;
        countAchievement = achievement?.countAchivment ?? 0;
        if (back_btn is not null) back_btn.onClick = Hide;
    }

    /// <summary>The page of the scene, made from its template when there is none, shown.</summary>
    public static AchievementUI? Open()
    {
        var page = FindObjectOfType<AchievementUI>(includeInactive: true)
            ?? Templates.Instantiate(nameof(AchievementUI))?.GetComponent<AchievementUI>();
        page?.Show();
        return page;
    }

    public void Show()
    {
        // Switching the page on runs its enable hook, which shows it.
        if (!gameObject.activeSelf)
        {
            gameObject.SetActive(true);
            return;
        }
        Log.Info("Show Achievement");
        Prepare();
        panel?.SetActive(true);
        poolUi.HideAll();
        if (achievement is null || !Alive(achievement)) achievement = Achievement.Existing;
        var list = achievement?.achivments ?? [];
        countAchievement = list.Length;
        for (var i = 0; i < list.Length; i++)
        {
            var row = poolUi.EmptyObject;
            if (row is null) break;
            list[i].shower = row;
            Place(row, i);
            row.Show(i, list[i]);
        }
        if (content is not null) content.sizeDelta = new System.Numerics.Vector2(content.sizeDelta.X, list.Length * rowStep);
    }

    public void Hide()
    {
        poolUi.HideAll();
        panel?.SetActive(false);
    }

    void Place(AchievementItemUi row, int i)
    {
        var rect = row.GetComponent<RectTransform>();
        if (rect is not null) rect.anchoredPosition = new System.Numerics.Vector2(0, -rowStep / 2 - i * rowStep);
    }
}
