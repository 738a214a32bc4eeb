using System;
using Orvane.Helper.Singleton;

namespace Orvane.system;

/// <summary>
/// The currency ledger: the player's amount of every currency, stored the moment it changes, told to
/// the displays that follow it; rewards that should fly onto the screen go through the reward fly-in.
/// A currency type is its index in <see cref="data"/>; an index or name the data lacks is ignored.
/// </summary>
public sealed partial class CurrencyManager : SingletonResurces<CurrencyManager>
{
    public CurrencyData? data;
    public int length;

    bool loaded;

    protected override void Awake()
    {
        base.Awake();
        LoadAmounts();
        if (!setShower) Setshower(FindObjectOfType<RewardShower>(includeInactive: true));
    }

    // Loaded on creation, or earlier if another component asks before the creation hook has run.
    void LoadAmounts()
    {
        if (loaded) return;
        loaded = true;
        data ??= CurrencyData.Load();
        length = data.currencies.Length;
        for (var k = 0; k < length; k++) data.currencies[k].Init();
    }

    public CurrencyData.Currency? GetCurrency(int _index)
    {
        LoadAmounts();
        return _index >= 0 && _index < length ? data!.currencies[_index] : null;
    }

    public CurrencyData.Currency? GetCurrency(SpecialData.NameCurrency _type) => GetCurrency((int)_type);

    public CurrencyData.Currency? GetCurrency(CurrencyNeeded _needed) => _needed is null ? null : GetCurrency(_needed.type);

    public CurrencyData.Currency? GetCurrency(CurrencyName _name) => _name is null ? null : GetCurrency(_name.type);

    /// <summary>The first currency with exactly this name (case-sensitive), or null.</summary>
    public CurrencyData.Currency? GetCurrency(string _name)
    {
        LoadAmounts();
        for (var k = 0; k < length; k++)
            if (data!.currencies[k].name == _name) return data.currencies[k];
        return null;
    }

    public bool ChekCount(CurrencyNeeded _needed, bool _callNoCurrency = true) =>
        GetCurrency(_needed)?.ChekCount(_needed.count) ?? false;

    public bool ChekCount(string _name, int _count) => GetCurrency(_name)?.ChekCount(_count) ?? false;

    public bool ChekCount(int _index, int _count) => GetCurrency(_index)?.ChekCount(_count) ?? false;

    public bool ChekCount(int _index, int _count, bool _callNoCurrency) => ChekCount(_index, _count);

    public void UseCurrency(CurrencyNeeded _neded, string _category = "", string _item = "") =>
        GetCurrency(_neded)?.UseCurrency(_neded.count, _category, _item);

    public void UseCurrency(string _name, LargeNumber _count, string _category = "", string _item = "") =>
        GetCurrency(_name)?.UseCurrency(_count, _category, _item);

    public void UseCurrency(int _index, LargeNumber _count, string _category = "", string _item = "") =>
        GetCurrency(_index)?.UseCurrency(_count, _category, _item);

    public void UseCurrency(CurrencyName _name, LargeNumber _count, string _category = "", string _item = "") =>
        GetCurrency(_name)?.UseCurrency(_count, _category, _item);

    /// <summary>Adds the amount at once.</summary>
    public void AddCurrency(CurrencyNeeded _name, string _category = "", string _item = "") =>
        GetCurrency(_name)?.AddCurrency(_name.count, _category, _item);

    public void AddCurrency(CurrencyNeeded[] _names, string _category = "", string _item = "")
    {
        if (_names is null) return;
        foreach (var entry in _names) AddCurrency(entry, _category, _item);
    }

    public void AddCurrency(string _name, int _count, string _category = "", string _item = "")
    {
        var currency = GetCurrency(_name);
        if (currency is null) Log.Error("not Found");
        else currency.AddCurrency(_count, _category, _item);
    }

    public void AddCurrency(int _name, int _count, string _category = "", string _item = "") =>
        GetCurrency(_name)?.AddCurrency(_count, _category, _item);

    public void AddCurrency(CurrencyName _name, int _count, string _category = "", string _item = "") =>
        GetCurrency(_name)?.AddCurrency(_count, _category, _item);

    public LargeNumber CountCurrency(string _name) => GetCurrency(_name)?.nowCount ?? LargeNumber.Zero;

    public LargeNumber CountCurrency(CurrencyNeeded _needed) => GetCurrency(_needed)?.nowCount ?? LargeNumber.Zero;

    public LargeNumber CountCurrency(CurrencyName _name) => GetCurrency(_name)?.nowCount ?? LargeNumber.Zero;

    public LargeNumber CountCurrency(int _index) => GetCurrency(_index)?.nowCount ?? LargeNumber.Zero;

    /// <summary>Registers a display: its change listener and its anchor, the target of fly-ins for this currency.</summary>
    public void AddEvent(SpecialData.NameCurrency _type, Action<LargeNumber> _listener, Transform _anchor) =>
        GetCurrency(_type)?.AddShower(_listener, _anchor);

    public void RemoveEvent(SpecialData.NameCurrency _type, Action<LargeNumber> _listener, Transform _anchor) =>
        GetCurrency(_type)?.RemoveShower(_listener, _anchor);
}
