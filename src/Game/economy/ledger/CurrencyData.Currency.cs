using System;
using System.Globalization;
using System.Text.Json.Serialization;

namespace Orvane.system;

public sealed partial class CurrencyData
{
    /// <summary>
    /// One currency: its authored name, icon and starting amount, and at run time its amount, the
    /// listeners told of every change and the display anchors that follow it.
    /// </summary>
    public sealed class Currency
    {
        public string name = "";
        public Picture icon = new();
        public LargeNumber firstCount;

        [JsonIgnore] public LargeNumber nowCount;
        [JsonIgnore] public readonly ActionList<LargeNumber> changeValueEvents = new();
        [JsonIgnore] public readonly List<Transform> showers = new();
        [JsonIgnore] public Transform? last;

        string MantissaKey => "currencyMantissa_" + name;
        string ExponentKey => "currencyExponen_" + name;

        /// <summary>The last registered display anchor; once all have left, the one that was first alone.</summary>
        [JsonIgnore] public Transform? LastShower => showers.Count > 0 ? showers[^1] : last;

        /// <summary>Exponents beyond this are no amount the game makes, and would overflow the arithmetic.</summary>
        public const long MaxStoredExponent = 1_000_000;

        // Set while the stored texts are ones the game could not take as they are: they stay in the
        // stored settings, untouched, until the amount really changes.
        bool keepStored;

        /// <summary>Loads the stored amount, or starts at <see cref="firstCount"/> (and stores it) on a fresh installation.</summary>
        public void Init()
        {
            keepStored = false;
            var mantissaText = StoredSettings.GetString(MantissaKey, "");
            if (mantissaText.Length == 0)
            {
                nowCount = firstCount;
                Save();
                return;
            }
            if (!double.TryParse(mantissaText, NumberStyles.Float, CultureInfo.InvariantCulture, out var mantissa) || !double.IsFinite(mantissa))
            {
                Distrust("stored amount \"" + mantissaText + "\" is unreadable; starting at " + firstCount);
                nowCount = firstCount;
                return;
            }
            var exponentText = StoredSettings.GetString(ExponentKey, "");
            if (!long.TryParse(exponentText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var exponent))
            {
                if (exponentText.Length > 0) Distrust("stored exponent \"" + exponentText + "\" is unreadable; reading it as 0");
                exponent = 0;
            }
            else if (exponent > MaxStoredExponent || exponent < -MaxStoredExponent)
            {
                exponent = Math.Clamp(exponent, -MaxStoredExponent, MaxStoredExponent);
                Distrust("stored exponent " + exponentText + " is out of range; reading it as " + exponent);
            }
            nowCount = new LargeNumber(mantissa, exponent);
            // Spending is checked before it is made, so a negative amount on disk was not written by the game.
            if (nowCount.mantissa < 0)
            {
                Distrust("stored amount " + nowCount + " is negative; reading it as 0");
                nowCount = LargeNumber.Zero;
            }
        }

        void Distrust(string problem)
        {
            Log.Error("currency " + name + ": " + problem + " (the stored value is kept until the amount changes)");
            keepStored = true;
        }

        public void Save()
        {
            if (keepStored) return;
            StoredSettings.SetString(MantissaKey, nowCount.mantissa.ToString("R", CultureInfo.InvariantCulture));
            StoredSettings.SetString(ExponentKey, nowCount.exponent.ToString(CultureInfo.InvariantCulture));
        }

        public bool ChekCount(LargeNumber _count, bool _callNoCureency = true) => nowCount >= _count;

        public LargeNumber GetValue() => nowCount;

        public LargeNumber CountCurrency() => nowCount;

        public int GetValueInt() => nowCount.ToIntPrecise();

        public void AddCurrency(LargeNumber _count, string _category, string _item) => Change(_count, _category);

        /// <summary>Spends without a check: the amount may go negative.</summary>
        public void UseCurrency(LargeNumber _count, string _category, string _item) => Change(-_count, _category);

        /// <summary>Tells every listener the amount, then stores it.</summary>
        public void SetAllCount()
        {
            changeValueEvents.Invoke(nowCount);
            Save();
        }

        public void AddShower(Action<LargeNumber> _listener, Transform _anchor)
        {
            showers.Add(_anchor);
            changeValueEvents.Add(_listener);
            if (showers.Count == 1) last = _anchor;
        }

        public void RemoveShower(Action<LargeNumber> _listener, Transform _anchor)
        {
            showers.Remove(_anchor);
            changeValueEvents.Remove(_listener);
        }

        void Change(LargeNumber _delta, string _category)
        {
            // An amount that is not a number would be stored as such and lose the player's balance.
            if (_delta.IsNaN || double.IsInfinity(_delta.mantissa))
            {
                Log.Error("currency " + name + ": change of " + _delta + " (" + _category + ") refused");
                return;
            }
            if (!_delta.IsZero) keepStored = false;
            nowCount += _delta;
            SetAllCount();
            AchievementEvents.Report(_delta.mantissa > 0 ? PlayEvent.CurrencyEarned : PlayEvent.CurrencySpent, LargeNumber.Abs(_delta), name);
        }
    }
}
