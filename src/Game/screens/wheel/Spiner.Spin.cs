using System;
using EconomyText = Orvane.SpecialData.Language.Economy;

namespace Orvane.system;

// A spin: the segment is drawn and claimed first, then the wheel turns along its curve to stop on it.
public sealed partial class Spiner
{
    public bool rolling;
    public float targetDegree;
    public float nowDegree;
    public float start;
    public float cashTime;
    public float cashDegree;
    public float cashDegree2;
    public int index;
    public ItemSpiner? reward;

    // The drawn segments' weights in wheel order, kept between spins so a spin allocates nothing.
    int[] chances = [];
    ItemSpiner[] unclaimed = [];

    SpinPrize? prize;
    Action? settle;

    /// <summary>What the ledger is still owed from the last spin: paid once, by the fly-in or at a save.</summary>
    public SpinPrize Prize => prize ??= new SpinPrize(gameObject.name);

    public void Spin()
    {
        if (rolling) return;
        var count = CollectUnclaimed(out var weight);
        if (count == 0)
        {
            // Nothing is left to win: the wheel waits for its timer.
            Nextstate();
            return;
        }
        SpinButtonUsable(false);
        rolling = true;
        var r = RandomNumbers.Range(0, weight);
        index = SpinDraw.Index(chances, count, r);
        if (roter is not null) roter.localEulerAngles = new System.Numerics.Vector3(0, 0, nowDegree);
        reward = unclaimed[index];
        reward.Claim();
        Prize.Promise(reward.package.reward);
        // The drawn spin is on record as a whole (claim, prize, the state it leads to), so a game closed
        // while the wheel turns neither loses the prize nor gets the spin again.
        StoredSettings.SetInt(StateKey, (int)After(state));
        var offset = RandomNumbers.Range(0, 10) > 5 ? RandomNumbers.Range(-20, 0) : RandomNumbers.Range(0, 20);
        targetDegree = reward.DefaultPos + offset;
        targetDegree += 360 * RandomNumbers.Range(7, 10);
        nowDegree %= 360f;
        start = nowDegree;
        cashTime = 0;
        cashDegree = -22;
        // The tick marker starts each spin from the start angle, so the first tick comes after 45° as the pointer's does.
        cashDegree2 = start;
        aniLigth?.SetShow(true);
    }

    protected override void LateUpdate()
    {
        if (rolling) Turn();
        if (timer_Reset_txt is not null) timer_Reset_txt.text = state == State.Free ? GameText.Get(EconomyText.Ready) : timer?.TimeRemindStr ?? "";
    }

    void Turn()
    {
        cashTime += Time.unscaledDeltaTime;
        var p = MathX.Clamp01(curveSpeed.Evaluate(time > 0 ? cashTime / time : 1f));
        nowDegree = start + (targetDegree - start) * p;
        if (nowDegree - cashDegree2 > 45)
        {
            cashDegree2 = nowDegree;
            GameSounds.Play(rolling_sfx);
        }
        if (roter is not null) roter.localEulerAngles = new System.Numerics.Vector3(0, 0, nowDegree);
        if (nowDegree - cashDegree > 45)
        {
            cashDegree = nowDegree;
            aniArrow?.Tick();
        }
        if (cashTime < time) return;
        rolling = false;
        GiveReward();
    }

    public void GiveReward()
    {
        aniLigth?.SetShow(false);
        if (reward is not null)
        {
            var from = reward.icon_img is not null ? reward.icon_img.transform : reward.transform;
            StartCoroutine(Prize.Fly(ScreenPoint.Of(from)));
        }
        Nextstate();
        UpdateItem();
        GameSounds.Play(give_Reward);
    }

    int CollectUnclaimed(out int weight)
    {
        if (unclaimed.Length != showers.Length)
        {
            unclaimed = new ItemSpiner[showers.Length];
            chances = new int[showers.Length];
        }
        var count = 0;
        weight = 0;
        foreach (var segment in showers)
        {
            if (segment.Claimed) continue;
            unclaimed[count] = segment;
            chances[count] = segment.package.Chance;
            weight += segment.package.Chance;
            count++;
        }
        return count;
    }

    protected override void OnEnable()
    {
        if (!GameManager.saveAction.Contains(settle ??= SettleOwedPrize)) GameManager.saveAction.Add(settle);
    }

    protected override void OnDisable()
    {
        if (settle is not null) GameManager.saveAction.Remove(settle);
        // A wheel taken away (scene change) before its fly-in arrived still pays what it drew.
        SettleOwedPrize();
    }

    protected override void OnApplicationQuit() => SettleOwedPrize();

    void SettleOwedPrize() => Prize.Settle();
}
