/*
 * Draws what GlobalMission tells it and keeps no progress of its own: ShowItem runs when a mission
 * is chosen, SetProgessBar while the bar fills.
 */
using EconomyText = Orvane.SpecialData.Language.Economy;

namespace Orvane.system;

/// <summary>The track's bar: the point icon, the fill, "points/target", the mission's reward and the level.</summary>
public sealed class GlobalMissionShower : Component
{
    public Image? icon_mg;
    public Image? progessBar_img;
    public Text? count_txt;
    public CurrencyGroupShower_Item? rewardShower;
    public Text? level_txt;

    public void ShowItem(Picture? _icon, GlobalMissionData.Reward _reward)
    {
        if (icon_mg is not null) _icon?.ApplyTo(icon_mg);
        rewardShower?.Show(new CurrencyManager.CurrencyNeeded(_reward.type.type, _reward.value));
        // Levels count from 0, so level 0 reads as 1.
        if (level_txt is not null && GlobalMission.Instance is { } track) level_txt.text = GameText.Format(EconomyText.Level, track.level + 1);
    }

    public void SetProgessBar(float _value, float _max)
    {
        // The cast cuts fractions: 3.7 of 10 reads "3/10" while the bar stands at 0.37.
        if (count_txt is not null) count_txt.text = (int)_value + "/" + (int)_max;
        if (progessBar_img is not null) progessBar_img.fillAmount = _max > 0 ? _value / _max : 0f;
    }
}
