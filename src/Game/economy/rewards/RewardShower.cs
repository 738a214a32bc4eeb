using System.Collections;
using Orvane.Helper.Singleton;

namespace Orvane.system;

/// <summary>
/// The reward fly-in: a reward is split into a few icons that pop out from where it was earned and
/// fly to its currency's display, each crediting its share when it arrives. Runs in real time, so
/// rewards arrive while the game is paused.
/// </summary>
public sealed class RewardShower : SingletonResurces<RewardShower>
{
    /// <summary>True: start points are screen points; false: world points seen through the main camera.</summary>
    public bool ui = true;

    public ObjectPool<ItemRewardShower> pool = new();

    const float IconInterval = 0.05f;

    protected override void Awake()
    {
        base.Awake();
        pool.Init();
        pool.HideAll();
    }

    protected override void OnEnable()
    {
        if (CurrencyManager.IsInitialized) CurrencyManager.Instance!.Setshower(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (CurrencyManager.IsInitialized) CurrencyManager.Instance!.RemoveShower();
    }

    /// <summary>Flies <paramref name="_count"/> icons (the whole amount's worth when it is 4 or less), each crediting an equal share on arrival.</summary>
    public void Show(CurrencyManager.CurrencyNeeded _value, string _category, string _item, Vector3 _startPos, Vector3 _position, int _count = 4)
    {
        if (_value is null) return;
        StartCoroutine(FlyCurrency(_value, _category, _item, _startPos, _position, _count));
    }

    /// <summary>Flies icons of a picture that credit nothing; <paramref name="_action"/> runs as each arrives.</summary>
    public void Show(Picture _value, string _category, string _item, Vector3 _startPos, Vector3 _position, int _count = 1, System.Action? _action = null) =>
        StartCoroutine(FlyPicture(_value, _category, _item, _startPos, _position, _count, _action));

    IEnumerator FlyCurrency(CurrencyManager.CurrencyNeeded value, string category, string item, Vector3 start, Vector3 target, int count)
    {
        if (value.count <= 4) count = value.count.ToInt();
        if (count <= 0) yield break;
        var share = new CurrencyManager.CurrencyNeeded(value.type, value.count / count);
        for (var i = 0; i < count; i++)
        {
            pool.EmptyObject?.Show(share, category, item, StartPoint(start), new Vector2(target.X, target.Y));
            yield return new WaitForSecondsRealtime(IconInterval);
        }
    }

    IEnumerator FlyPicture(Picture picture, string category, string item, Vector3 start, Vector3 target, int count, System.Action? action)
    {
        for (var i = 0; i < count; i++)
        {
            pool.EmptyObject?.Show(picture, category, item, StartPoint(start), new Vector2(target.X, target.Y), action);
            yield return new WaitForSecondsRealtime(IconInterval);
        }
    }

    Vector2 StartPoint(Vector3 start)
    {
        var point = ui ? start : ScreenPoint.FromWorld(start);
        return new Vector2(point.X, point.Y);
    }
}
