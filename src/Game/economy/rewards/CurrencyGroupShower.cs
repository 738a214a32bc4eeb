namespace Orvane.system;

/// <summary>A pooled list of reward lines.</summary>
public sealed class CurrencyGroupShower : Component
{
    public ObjectPool<CurrencyGroupShower_Item> pool = new();

    public void Init() => pool.Init();

    /// <summary>One line per entry whose amount is not zero, in order.</summary>
    public void Show(CurrencyManager.CurrencyNeeded[] _values)
    {
        pool.HideAll();
        if (_values is null) return;
        foreach (var value in _values)
            if (value is not null && !value.count.IsZero) pool.EmptyObject?.Show(value);
    }

    public void Show(CurrencyManager.CurrencyNeeded _value)
    {
        pool.HideAll();
        if (_value is not null) pool.EmptyObject?.Show(_value);
    }
}
