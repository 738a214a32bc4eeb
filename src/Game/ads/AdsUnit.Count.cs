using System;

namespace Orvane.system;

// The view count, in memory or in the stored settings.
public sealed partial class AdsUnit
{
    public string countKey => CountKeyPrefix + gameObject.name;

    public string dayKey => DayKeyPrefix + gameObject.name;

    /// <summary>Views used: the stored "CountAd" + name with <see cref="saveDay"/>, else the in-memory count.</summary>
    public int CountShow
    {
        get => saveDay ? StoredSettings.GetInt(countKey, 0) : _countShow;
        set
        {
            if (saveDay) StoredSettings.SetInt(countKey, value);
            else _countShow = value;
        }
    }

    public int viewsLeft => Math.Max(0, maxShow - CountShow);

    /// <summary>The views of another day of the month no longer count. Only the day is compared, as the stored key holds only the day.</summary>
    void ForgetOldDay()
    {
        if (saveDay && StoredSettings.GetInt(dayKey, -1) != Clock.Now.Day && CountShow != 0) CountShow = 0;
    }
}
