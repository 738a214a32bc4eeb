namespace Orvane.system;

// Items flying in, the bar's fill animation and the level-up.
public sealed partial class GlobalMission
{
    // Items already flying to the bar: counted when saving, so a quit meanwhile loses none.
    int inFlight;
    System.Action? arrived;

    public void AddItem(Picture _icon) => items.Add(_icon);

    /// <summary>Flies the queued items (with those dropped in missions since) to the bar.</summary>
    public void CalculateItem()
    {
        var dropped = GlobalMissionDrops.Take();
        for (var i = 0; i < dropped && missionData is { items.Length: > 0 }; i++) items.Add(missionData.GetItem().icon);
        while (items.Count > 0)
        {
            var item = items[0];
            items.RemoveAt(0);
            ShowItem(item);
        }
    }

    public void ShowItem(Picture _icon) => Fly(_icon);

    /// <summary>One point with its fly-in and sound.</summary>
    public void AddedItem()
    {
        GameSounds.Play(SpecialData.Sound.Sfx.Star);
        Fly(icon);
    }

    /// <summary>One point at once.</summary>
    public void AddedItem(Picture _icon) => AddPoint();

    void Fly(Picture? picture)
    {
        var flyIn = RewardShower.Existing;
        if (picture is null || flyIn is null || shower is null)
        {
            AddPoint();
            return;
        }
        inFlight++;
        flyIn.Show(picture, "", "", ScreenPoint.FromViewport(0.5f, 0.2f), ScreenPoint.Of(shower.transform), 1, arrived ??= Arrived);
    }

    void Arrived()
    {
        if (inFlight > 0) inFlight--;
        AddPoint();
    }

    void AddPoint()
    {
        timerXp = 0;
        cashXp = targetXp;
        targetXp += 1;
    }

    protected override void Update()
    {
        var t = timeFillXp > 0 ? timerXp / timeFillXp : 2f;
        if (t > 1.1f || nowMission is null) return;
        var p = System.Math.Clamp(t, 0f, 1f);
        nowXp = cashXp + (targetXp - cashXp) * p;
        if (nowXp >= nowMission.countItem)
        {
            nowXp -= nowMission.countItem;
            cashXp -= nowMission.countItem;
            targetXp -= nowMission.countItem;
            LevelUp();
        }
        shower?.SetProgessBar(nowXp, nowMission.countItem);
        timerXp += Time.fixedDeltaTime;
    }

    /// <summary>Pays the current mission's reward once and moves to the next mission.</summary>
    public void LevelUp()
    {
        if (nowMission is null) return;
        var reward = new CurrencyManager.CurrencyNeeded(nowMission.reward.type.type, nowMission.reward.value);
        level++;
        // Stored before the payment: a game killed after paying must not find the mission still to pay.
        Save();
        CurrencyManager.Instance?.AddCurrency(reward, "MisionReward", "");
        ShowReward(reward);
        FindMission();
    }

    // The reward is already paid; its icons fly to the currency's display for the look of it.
    void ShowReward(CurrencyManager.CurrencyNeeded reward)
    {
        var flyIn = RewardShower.Existing;
        var picture = reward.GetSprite;
        var target = reward.GetLastShower;
        if (flyIn is null || picture is null || target is null || !Alive(target.gameObject)) return;
        var from = shower?.rewardShower?.icon_img is { } image ? ScreenPoint.Of(image.transform) : ScreenPoint.FromViewport(0.5f, 0.5f);
        flyIn.Show(picture, "MisionReward", "", from, ScreenPoint.Of(target), 4);
    }
}
