namespace Orvane.Tool;

public static class Number
{
    /// <summary>A float kept in the stored settings under its name followed by "_Value", written at every change.</summary>
    public sealed class SaveNumber
    {
        public string name = "";
        public float defaultValue;
        public float _value;

        public SaveNumber() { }

        public SaveNumber(float defaultValue) => this.defaultValue = defaultValue;

        string Key => name + "_Value";

        public void Init(string _name)
        {
            name = _name ?? "";
            _value = StoredSettings.GetFloat(Key, defaultValue);
        }

        public float value
        {
            get => _value;
            set
            {
                _value = value;
                StoredSettings.SetFloat(Key, value);
            }
        }

        /// <summary>The value truncated toward zero.</summary>
        public int GetInt => float.IsFinite(_value) ? (int)System.Math.Clamp(System.MathF.Truncate(_value), int.MinValue, int.MaxValue) : 0;
    }
}
