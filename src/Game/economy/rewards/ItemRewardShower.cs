using System;

namespace Orvane.system;

/// <summary>
/// One flying reward icon: a pop-out to an intermediate point, then the flight to the target, in
/// real time; on arrival it credits its share to the ledger and goes back to its pool.
/// </summary>
public sealed partial class ItemRewardShower : Component, ObjectPoolInterface
{
    public float time1 = 1f;
    public float time2 = 5f;
    /// <summary>Range of the random factor that places the intermediate point (negative: away from the target first).</summary>
    public Vector2 zarib = new(-0.5f, -0.05f);
    public CurrencyManager.CurrencyNeeded reward = new();
    public Vector2 target1;
    public Vector2 target2;
    public string category = "";
    public string item = "";
    public bool firstTarget;
    public float timeCash;
    public Vector3 cashPos;
    public Action? action;
    public SpecialData.Sound.Sfx sfx = SpecialData.Sound.Sfx.none;

    /// <summary>Where the icon is now, in screen points (z fades to 0 during the pop-out).</summary>
    public Vector3 position { get; private set; }

    // The record a picture icon credits (always nothing); a currency grant's shared record is never touched.
    readonly CurrencyManager.CurrencyNeeded ownReward = new();

    public void Show(CurrencyManager.CurrencyNeeded _reward, string _category, string _item, Vector2 _start, Vector2 _target)
    {
        Begin(_reward, _category, _item, _start, _target);
        ShowPicture(CurrencyManager.Instance?.GetCurrency(_reward.type)?.icon);
        ShowLabel(_reward.count.ToInt().ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void Show(Picture _picture, string _category, string _item, Vector2 _start, Vector2 _target, Action? _action)
    {
        ownReward.count = LargeNumber.Zero;
        Begin(ownReward, _category, _item, _start, _target);
        action = _action;
        ShowPicture(_picture);
        ShowLabel(ownReward.count.ToString());
    }

    void Begin(CurrencyManager.CurrencyNeeded share, string _category, string _item, Vector2 start, Vector2 target)
    {
        cashPos = new Vector3(start, 0);
        MoveTo(cashPos);
        reward = share;
        target2 = target;
        category = _category ?? "";
        item = _item ?? "";
        gameObject.SetActive(true);
        target1 = start + (target - start) * new Vector2(Factor(), Factor());
        action = null;
        firstTarget = true;
        timeCash = 0;
    }

    float Factor() => RandomNumbers.Range(zarib.X, zarib.Y);

    public bool GetState() => gameObject.activeSelf;

    public void Hide() => gameObject.SetActive(false);

    protected override void LateUpdate()
    {
        var s = timeCash;
        if (firstTarget)
        {
            var p = MathX.Clamp01(time1 > 0 ? s / time1 : 1);
            MoveTo(new Vector3(Vector2.Lerp(new Vector2(cashPos.X, cashPos.Y), target1, p), MathX.Lerp(cashPos.Z, 0, p)));
            if (s >= time1)
            {
                firstTarget = false;
                timeCash = 0;
                cashPos = new Vector3(target1, 0);
            }
        }
        else
        {
            var p = MathX.Clamp01(time2 > 0 ? s / time2 : 1);
            MoveTo(new Vector3(Vector2.Lerp(new Vector2(cashPos.X, cashPos.Y), target2, p), MathX.Lerp(cashPos.Z, 0, p)));
            if (s >= time2) Arrive();
        }
        timeCash += Time.unscaledDeltaTime;
    }

    void Arrive()
    {
        CurrencyManager.Instance?.AddCurrency(reward, category, item);
        Hide();
        timeCash = 0;
        action?.Invoke();
        GameSounds.Play(sfx);
    }

    void MoveTo(Vector3 point)
    {
        position = point;
        Place(point);
    }

    partial void Place(Vector3 point);

    partial void ShowPicture(Picture? picture);

    partial void ShowLabel(string text);
}
