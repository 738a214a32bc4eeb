using System;
using MenuText = Orvane.SpecialData.Language.Menu;

/// <summary>
/// One entry of the mission list: the mission's number, icon and stars, a lock while it is closed and a
/// mark once it has three stars. A click offers the mission to the list, or says in the guide's bubble
/// why it cannot be played.
/// </summary>
public sealed class LevelShowerUi : Component, ObjectPoolInterface
{
    /// <summary>Said when a mission with three stars is clicked.</summary>
    public static string[] FinishedTexts => [GameText.Get(MenuText.Finished_1), GameText.Get(MenuText.Finished_2), GameText.Get(MenuText.Finished_3)];

    /// <summary>Said when a mission that is not open yet is clicked.</summary>
    public static string[] LockedTexts => [GameText.Get(MenuText.Locked_1), GameText.Get(MenuText.Locked_2), GameText.Get(MenuText.Locked_3)];

    public LevelData? level;
    public Image? icon_img;
    public Image? back_img;
    public Sprite? normalSprite;
    public Sprite? sellectedSprite;
    /// <summary>The background's colour when not highlighted and when highlighted.</summary>
    public Color normalColor = Color.white;
    public Color sellectedColor = Color.white;
    public GameObject? lockObj;
    public GameObject? completedObj;
    public Text? level_txt;
    public Button? sellect_btn;
    public Action<LevelShowerUi>? sellect;
    public int indexLevel;
    public Image? star_01;
    public Image? star_02;
    public Image? star_03;
    /// <summary>The band in the colour of the mission's map.</summary>
    public Image? map_img;

    Action? clicked;

    public void Show(LevelData _level, int lvl, Action<LevelShowerUi> _sellect)
    {
        gameObject.SetActive(true);
        level = _level;
        indexLevel = lvl;
        sellect = _sellect;
        if (level_txt is not null) level_txt.text = (lvl + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (icon_img is not null) _level.icon?.ApplyTo(icon_img);
        if (sellect_btn is not null)
        {
            sellect_btn.onClick.RemoveAllListeners();
            sellect_btn.onClick.AddListener(clicked ??= Sellect);
        }
        ShowSellect(false);

        var stars = _level.index;
        star_01?.gameObject.SetActive(stars > 0);
        star_02?.gameObject.SetActive(stars > 1);
        star_03?.gameObject.SetActive(stars > 2);
        if (stars >= 3)
        {
            completedObj?.SetActive(true);
            lockObj?.SetActive(false);
            return;
        }
        completedObj?.SetActive(false);
        var open = _level.isOpen;
        lockObj?.SetActive(!open);
        level_txt?.gameObject.SetActive(open);
    }

    /// <summary>The entry's click.</summary>
    public void Sellect()
    {
        if (level is null) return;
        if (level.index >= 3)
        {
            Say(FinishedTexts);
            return;
        }
        completedObj?.SetActive(false);
        if (level.isOpen)
        {
            sellect?.Invoke(this);
            return;
        }
        Say(LockedTexts);
    }

    public void ShowSellect(bool state)
    {
        if (back_img is null) return;
        back_img.source = state ? sellectedSprite : normalSprite;
        back_img.color = state ? sellectedColor : normalColor;
    }

    public bool GetState() => gameObject.activeSelf;

    public void Hide() => gameObject.SetActive(false);

    void Say(string[] texts) => Guide.Instance?.Show(texts, ScreenPoint.Of(transform));
}
