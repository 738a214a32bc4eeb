using System;
using System.Collections;
using System.Globalization;

namespace Orvane.system;

/// <summary>
/// What a spin owes the ledger, from the moment its segment is drawn (and claimed) until the last
/// icon of its fly-in arrives. It is kept under "SpinPrize" + the wheel's name, so a game closed
/// mid-spin or mid-flight pays the rest at the next save or start, and it pays exactly once: icons
/// still in the air when the rest is paid at once fly on and credit nothing.
/// </summary>
public sealed class SpinPrize
{
    const float IconInterval = 0.05f;
    const int Icons = 4;

    readonly string key;
    readonly List<ItemRewardShower> flying = new();
    readonly CurrencyManager.CurrencyNeeded nothing = new();
    readonly Action arrived;

    SpecialData.NameCurrency type;
    CurrencyManager.CurrencyNeeded? share;
    int partsOwed;
    LargeNumber owedWhole;
    bool owed;
    int flight;

    public SpinPrize(string wheelName)
    {
        key = "SpinPrize" + wheelName;
        arrived = PartArrived;
    }

    /// <summary>True while something is still to be credited.</summary>
    public bool Owed => owed || StoredSettings.GetString(key, "").Length > 0;

    /// <summary>Records the drawn reward as owed; anything a previous spin still owes is paid at once first.</summary>
    public void Promise(CurrencyManager.CurrencyNeeded _reward)
    {
        Settle();
        type = _reward.type;
        owedWhole = _reward.count;
        share = null;
        partsOwed = 0;
        owed = true;
        Store();
    }

    /// <summary>Flies the owed reward from <paramref name="_startPos"/> to its currency's display, each icon crediting its part.</summary>
    public IEnumerator Fly(Vector3 _startPos)
    {
        var ledger = CurrencyManager.Instance;
        if (!owed || ledger is null) yield break;
        var shower = ledger.setShower ? ledger.shower : null;
        var parts = owedWhole <= Icons ? owedWhole.ToInt() : Icons;
        if (shower is null || parts <= 0)
        {
            // No fly-in to carry it (or less than one icon's worth): paid at once rather than lost.
            Settle();
            yield break;
        }
        var target = ScreenPoint.Of(ledger.GetCurrency(type)?.LastShower);
        share = new CurrencyManager.CurrencyNeeded(type, owedWhole / parts);
        partsOwed = parts;
        var mine = ++flight;
        for (var k = 0; k < parts; k++)
        {
            if (mine != flight || !owed) yield break;
            var icon = shower.pool.EmptyObject;
            if (icon is null)
            {
                Settle();
                yield break;
            }
            icon.Show(share, "Reward", "Spine", new Vector2(_startPos.X, _startPos.Y), new Vector2(target.X, target.Y));
            icon.action = arrived;
            flying.Add(icon);
            yield return new WaitForSecondsRealtime(IconInterval);
        }
    }

    /// <summary>Pays at once whatever is still owed (in memory or from a previous run), then owes nothing.</summary>
    public void Settle()
    {
        flight++;
        foreach (var icon in flying)
        {
            if (!icon.GetState() || icon.action != arrived) continue;
            icon.reward = nothing;
            icon.action = null;
        }
        flying.Clear();
        if (!owed) Restore();
        if (!owed) return;
        var rest = share is not null ? share.count * partsOwed : owedWhole;
        owed = false;
        StoredSettings.DeleteKey(key);
        CurrencyManager.Instance?.AddCurrency(new CurrencyManager.CurrencyNeeded(type, rest), "Reward", "Spine");
    }

    // An icon credited its part through the ledger as it arrived.
    void PartArrived()
    {
        if (!owed || share is null) return;
        partsOwed--;
        flying.RemoveAll(icon => !icon.GetState());
        if (partsOwed > 0)
        {
            Store();
            return;
        }
        owed = false;
        share = null;
        StoredSettings.DeleteKey(key);
    }

    void Store()
    {
        var rest = share is not null ? share.count * partsOwed : owedWhole;
        StoredSettings.SetString(key, ((int)type).ToString(CultureInfo.InvariantCulture) + " "
            + rest.mantissa.ToString("R", CultureInfo.InvariantCulture) + " " + rest.exponent.ToString(CultureInfo.InvariantCulture));
    }

    void Restore()
    {
        var text = StoredSettings.GetString(key, "");
        if (text.Length == 0) return;
        var parts = text.Split(' ');
        if (parts.Length == 3
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var kind)
            && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var mantissa) && double.IsFinite(mantissa)
            && long.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var exponent))
        {
            type = (SpecialData.NameCurrency)kind;
            owedWhole = new LargeNumber(mantissa, exponent);
            share = null;
            partsOwed = 0;
            owed = true;
            return;
        }
        Log.Warning("wheel: the owed prize \"" + text + "\" under " + key + " is unreadable; it is dropped");
        StoredSettings.DeleteKey(key);
    }
}
