/*
 * Shows one achievement's current level in a list row and passes the player's claim on. Show
 * stores the achievement and copies its state into whichever widgets are set; UpdateData repeats
 * that for the stored one. A press on the button runs GiveReward, which goes to the Achievement
 * service if there is one, and the service calls UpdateData after paying. Hide gives the row up
 * again.
 */
namespace Orvane.system;

/// <summary>One pooled row of the achievements list: icon, title, description, progress, reward and the claim button.</summary>
public sealed class AchievementItemUi : Component, ObjectPoolInterface
{
    public int index;
    public AchivmentData? data;
    public Image? icon_img;
    public Text? title_txt;
    public Text? description_txt;
    public Text? value_txt;
    public Text? reward_txt;
    public Image? progesBar_img;
    public Image? rewardType_img;
    public GameObject? completed;
    public ButtonController? giveReward_btn;

    System.Action? claim;

    public void Show(int _index, AchivmentData _data)
    {
        gameObject.SetActive(true);
        data = _data;
        index = _index;
        // Without levels there is no threshold or reward to show.
        if (_data.levels.Length == 0) return;
        var level = _data.nowLevel;
        if (rewardType_img is not null) level.reward.GetSprite?.ApplyTo(rewardType_img);
        if (icon_img is not null) _data.icon?.ApplyTo(icon_img);
        if (title_txt is not null) title_txt.text = _data.title;
        if (description_txt is not null) description_txt.text = _data.description;
        if (value_txt is not null) value_txt.text = level.value + "/" + _data.now;
        // With a threshold of 50 and a count of 20 the bar is 0.4 full; a threshold of 0 would
        // divide by zero, so it shows a full bar.
        if (progesBar_img is not null) progesBar_img.fillAmount = level.value > 0 ? (float)_data.now / level.value : 1f;
        if (reward_txt is not null) reward_txt.text = level.reward.count.ToString();
        completed?.SetActive(_data.finish);
        if (giveReward_btn is null) return;
        // Assigned, not added, so showing a row again does not make one press claim twice.
        giveReward_btn.onClick = claim ??= GiveReward;
        var button = giveReward_btn.GetComponent<Button>();
        if (button is not null) button.interactable = _data.readyReward;
        var face = giveReward_btn.GetComponent<Image>();
        if (face is not null) face.color = _data.readyReward ? AchievementRowLayout.ClaimReady : AchievementRowLayout.ClaimWaiting;
    }

    /// <summary>The row's button: claims through the service, which pays only a claimable reward.</summary>
    public void GiveReward()
    {
        var service = Achievement.Existing;
        if (service is not null) service.GiveReward(this);
        else if (data is not null && data.readyReward)
        {
            data.GiveReward();
            UpdateData();
        }
    }

    public void UpdateData()
    {
        if (data is not null) Show(index, data);
    }

    public bool GetState() => gameObject.activeSelf;

    /// <summary>
    /// The achievement's link is cleared only while it still points here, so a row that has since
    /// taken the achievement over keeps it.
    /// </summary>
    public void Hide()
    {
        // A hidden row no longer shows its achievement.
        if (data is not null && data.shower == this) data.shower = null;
        gameObject.SetActive(false);
    }
}
