using Orvane.Helper.Singleton;

namespace Orvane.system;

/// <summary>
/// The achievements of the whole game, loaded from their stored records when made. Progress is
/// written on the delayed-call manager's save broadcast and when the service goes away; a claim is
/// written at once. Made from the template "Achievement" and kept across scenes, so a mission's
/// kills count wherever they happen.
/// </summary>
public sealed partial class Achievement : SingletonResurces<Achievement>
{
    public AchivmentData[] achivments = [];
    public int countAchivment;

    System.Action? saver;

    protected override void Awake()
    {
        base.Awake();
        Load();
    }

    public void Init() => Load();

    /// <summary>Reads every achievement's stored record (the base's Load only makes sure the service exists).</summary>
    public new void Load()
    {
        countAchivment = achivments.Length;
        for (var i = 0; i < countAchivment; i++) achivments[i].Load();
    }

    public void Save()
    {
        for (var i = 0; i < achivments.Length; i++) achivments[i].Save();
    }

    public void Use(SpecialData.Achivment _type) => Use(_type, 1);

    public void Use(SpecialData.Achivment _type, int _value) => achivments[(int)_type].Use(_value);

    /// <summary>Claims through a row: pays only when its achievement is claimable, then shows the row again.</summary>
    public void GiveReward(AchievementItemUi _shower)
    {
        var data = _shower?.data;
        if (data is null || !data.readyReward) return;
        data.GiveReward();
        _shower!.UpdateData();
    }

    protected override void OnEnable()
    {
        var save = saver ??= Save;
        if (!EventManager.instance.Save.Contains(save)) EventManager.instance.Save.Add(save);
    }

    protected override void OnDisable()
    {
        Save();
        if (saver is not null) EventManager.instance.Save.Remove(saver);
        base.OnDisable();
    }
}
