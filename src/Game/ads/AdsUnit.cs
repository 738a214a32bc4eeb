using System;

namespace Orvane.system;

/// <summary>
/// A rewarded-video button with a cap on views. Its owner arms it with a caption and what the reward
/// does (<see cref="Init"/>); a press asks <see cref="AdsController"/> for a video, and the earned reward
/// hides the button, counts the view and runs the action. The count lives in memory, or, with
/// <see cref="saveDay"/>, in the stored settings under "CountAd" + the object's name, starting afresh
/// on a new day of the month ("Day" + the name holds the day of the last reward).
/// </summary>
public sealed partial class AdsUnit : Component
{
    public const string CountKeyPrefix = "CountAd";
    public const string DayKeyPrefix = "Day";

    /// <summary>The network zone of this button's videos; also its placement name in analytics.</summary>
    public string tapsellUnitId = AdZones.Rewarded;

    public bool saveDay;

    public int maxShow = 2;

    public int _countShow;

    public Action? succesAction;

    /// <summary>The caption ("X2", "+" and an amount, or nothing).</summary>
    public Text? Shower_txt;

    /// <summary>Views left, as "left/maxShow".</summary>
    public Text? count_txt;

    public ButtonController? button;

    /// <summary>Arms itself when created, with the currency gift <see cref="reward"/> as its action.</summary>
    public bool autoInit;

    /// <summary>The gift of auto mode; the end pages read it as their bonus amount.</summary>
    public CurrencyManager.CurrencyNeeded reward = new();

    protected override void Awake()
    {
        if (Shower_txt is not null) Shower_txt.text = "???";
        if (!saveDay) CountShow = 0;
        else ForgetOldDay();
        if (autoInit) Init("", AddRewardAuto);
    }

    /// <summary>
    /// Shows the button with <paramref name="_text"/> and keeps <paramref name="_succesAction"/> when views
    /// are left; otherwise hides it. Either way the counter shows the views left.
    /// </summary>
    public void Init(string _text, Action? _succesAction)
    {
        ForgetOldDay();
        if (CountShow < maxShow)
        {
            if (Alive(button))
            {
                button!.gameObject.SetActive(true);
                var control = button.GetComponent<Button>();
                if (control is not null) control.interactable = true;
                button.onClick = ShowVideo;
            }
            if (Shower_txt is not null) Shower_txt.text = _text ?? "";
            succesAction = _succesAction;
        }
        else if (Alive(button)) button!.gameObject.SetActive(false);
        if (count_txt is not null) count_txt.text = viewsLeft + "/" + maxShow;
    }

    /// <summary>Asks the ad front for a video for this button; nothing when no views are left or there is no front.</summary>
    public void ShowVideo()
    {
        ForgetOldDay();
        if (CountShow >= maxShow)
        {
            Log.Info("onRewardedAd no views left: " + gameObject.name);
            return;
        }
        AdsController.Instance?.ShowVideo(this);
    }

    /// <summary>The reward is earned: hide the button until the next <see cref="Init"/>, count the view, run the action.</summary>
    public void Success()
    {
        if (Alive(button)) button!.gameObject.SetActive(false);
        CountShow += 1;
        if (saveDay) StoredSettings.SetInt(dayKey, Clock.Now.Day);
        Analytics.Service.DesignEvent("Video:" + gameObject.name);
        succesAction?.Invoke();
    }

    /// <summary>The auto-mode action: the gift flies in from the button, and the button arms itself again.</summary>
    public void AddRewardAuto()
    {
        var from = Alive(button) ? button!.transform : transform;
        CurrencyManager.Instance?.AddCurrency(reward, ScreenPoint.Of(from), "", "");
        Init("", AddRewardAuto);
    }
}
