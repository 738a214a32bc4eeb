// What the hub asks of the pages and systems it holds. Each page or system implements its
// contract and writes itself into the hub's registry when it is created or initialises.

/// <summary>The mission controller of a mission scene.</summary>
public interface IMissionController
{
    /// <summary>Stops time and shows the tilt-sensor start panel when the player steers by tilting.</summary>
    void ShowSensorPage();

    /// <summary>True while the mission keeps the game stopped whatever else asks: the extra-chance offer is up or the mission has ended.</summary>
    bool HoldsTime => false;
}

/// <summary>The energy a mission start costs.</summary>
public interface IEnergySystem
{
    /// <summary>Spends one unit; false when there is none.</summary>
    bool Use();

    void AddHp(int _count, bool _save);

    /// <summary>Opens the energy page.</summary>
    void ShowEnergyPage();
}

/// <summary>The pre-mission page with its boosters.</summary>
public interface IPreLevelPage
{
    /// <summary>Shows the page; its play button calls <paramref name="_play"/> with the two booster flags.</summary>
    void Show(System.Action<bool, bool> _play);
}

/// <summary>An end-of-mission page: shows the rewards, calls back with true when an ad earned the extra reward, and says what that extra is.</summary>
public interface IEndOfMissionPage
{
    void Show(CurrencyManager.CurrencyNeeded[] _reward, System.Action<bool> _addReward);

    /// <summary>True: the video doubles every reward; false: it adds <see cref="AdRewardAmount"/> to each.</summary>
    bool DoublesReward { get; }

    /// <summary>The fixed amount of the page's rewarded-video unit.</summary>
    Orvane.LargeNumber AdRewardAmount { get; }
}

/// <summary>The second-life offer when the player's helicopter is destroyed.</summary>
public interface IExtraChancePage
{
    bool isShowing { get; }

    /// <summary>Offers <paramref name="_reward"/> under <paramref name="_title"/>; the yes and no buttons call the given actions.</summary>
    void Show(string _title, CurrencyManager.CurrencyNeeded _reward, System.Action _yes, System.Action _no);

    void Hide();
}

/// <summary>The win page.</summary>
public interface IWinPage : IEndOfMissionPage
{
    /// <summary>Lights as many of the page's stars as the mission has once this win counts (1 to 3).</summary>
    void ShowStars(int _earned);
}

/// <summary>The shop page.</summary>
public interface IShopPage
{
    void Show();
}
