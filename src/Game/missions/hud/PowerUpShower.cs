using System;
using MissionText = Orvane.SpecialData.Language.Mission;

/// <summary>
/// A power-up button in flight: a press spends one unit of its stock and runs the effect. With the
/// stock empty it points at itself with a hint and offers a pack of three for <see cref="priceBuy"/>.
/// </summary>
public sealed class PowerUpShower : Component
{
    /// <summary>The hint's texts when the stock is empty.</summary>
    public static string[] EmptyTexts => [GameText.Get(MissionText.Power_Up_Empty_1), GameText.Get(MissionText.Power_Up_Empty_2), GameText.Get(MissionText.Power_Up_Empty_3)];

    public static string BuyTitle => GameText.Get(MissionText.No_Power_Up);
    public static string BuyText => GameText.Get(MissionText.Buy_Three);

    /// <summary>Units a bought pack adds.</summary>
    public const int PackSize = 3;

    public ButtonController? use_btn;

    /// <summary>The stock and what one use takes from it.</summary>
    public CurrencyManager.CurrencyNeeded price = new();

    /// <summary>What a pack of three costs.</summary>
    public CurrencyManager.CurrencyNeeded priceBuy = new();

    /// <summary>The effect of one use.</summary>
    public Action? action;

    public bool allowBuy;

    /// <summary>A desktop key that presses the button; none by default.</summary>
    public KeyCode hotKey = KeyCode.None;

    /// <summary>A gamepad button that presses it too; none by default.</summary>
    public KeyCode padKey = KeyCode.None;

    Action? use;

    protected override void OnEnable()
    {
        if (use_btn is not null) use_btn.onClick = use ??= Use;
    }

    protected override void Update()
    {
        if (Pressed(hotKey) || Pressed(padKey)) use_btn?.btn?.Press();
    }

    static bool Pressed(KeyCode key) => key != KeyCode.None && Input.GetKeyDown(key);

    public void SetData(Action _action, CurrencyManager.CurrencyNeeded _price)
    {
        action = _action;
        price = _price;
        Show();
    }

    public void Show() => gameObject.SetActive(true);

    public void Hide() => gameObject.SetActive(false);

    public void Use()
    {
        if (price.Use())
        {
            action?.Invoke();
            AchievementEvents.Report(PlayEvent.PowerUpUsed);
            return;
        }
        var guide = Guide.Existing;
        guide?.Show(EmptyTexts, ScreenPoint.Of(transform));
        var prompt = BuyCurrency.Existing;
        prompt?.Show(BuyTitle, BuyText, priceBuy, Buy);
    }

    // Without the money for the pack nothing changes.
    void Buy()
    {
        if (priceBuy.Use()) price.Add(PackSize);
    }
}
