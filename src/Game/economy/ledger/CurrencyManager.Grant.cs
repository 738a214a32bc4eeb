namespace Orvane.system;

// Animated grants: the reward flies from where it was earned to its currency's display and is
// credited piece by piece as the icons arrive.
public sealed partial class CurrencyManager
{
    public bool setShower;
    public RewardShower? shower;
    public Transform? cashtr;

    /// <summary>Flies the reward's icons from <paramref name="_startPos"/> to the currency's last registered display.</summary>
    public void AddCurrency(CurrencyNeeded _value, Vector3 _startPos, string _category = "", string _item = "")
    {
        if (_value is null) return;
        if (!setShower || !Alive(shower))
        {
            // Nothing to fly the icons with: the reward is credited at once rather than lost.
            Log.Error("Not set Shower");
            AddCurrency(_value, _category, _item);
            return;
        }
        cashtr = _value.GetLastShower;
        if (Alive(cashtr?.gameObject))
        {
            shower!.Show(_value, _category, _item, _startPos, ScreenPoint.Of(cashtr), 4);
            return;
        }
        shower!.Show(_value, _category, _item, _startPos, ScreenPoint.FromViewport(0.5f, -1f), 4);
        Log.Error("Not Found Shower");
    }

    public void AddCurrency(CurrencyNeeded[] _values, Vector3 _startPos, string _category = "", string _item = "")
    {
        if (_values is null) return;
        foreach (var entry in _values) AddCurrency(entry, _startPos, _category, _item);
    }

    /// <summary>Registers the reward fly-in; the first registration wins until it is removed.</summary>
    public void Setshower(RewardShower? _shower)
    {
        if (setShower || _shower is null) return;
        shower = _shower;
        setShower = true;
    }

    public void RemoveShower()
    {
        shower = null;
        setShower = false;
    }
}
