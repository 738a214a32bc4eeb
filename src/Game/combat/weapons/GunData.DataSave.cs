using System.Text.Json.Serialization;

public sealed partial class GunData
{
    /// <summary>
    /// One upgrade track: the authored levels and the reached level, stored under <see cref="name"/>.
    /// The level is read lazily, so a track that was never initialised reads the key "Data".
    /// </summary>
    public sealed class DataSave
    {
        [JsonIgnore] public string name = "Data";
        [JsonIgnore] public int index = -1;
        public UpgradeData[] values = [];

        public void Init(string _name)
        {
            name = _name;
            index = Clamp(StoredSettings.GetInt(_name, 0));
        }

        [JsonIgnore] public int nowValue => Level()?.value ?? 0;

        [JsonIgnore] public CurrencyManager.CurrencyNeeded? nowPrice => Level()?.price;

        /// <summary>What the next upgrade adds; 0 at the top level.</summary>
        [JsonIgnore]
        public int UpgradeChange
        {
            get
            {
                var now = Level();
                return now is null || isMax ? 0 : values[index + 1].value - now.value;
            }
        }

        [JsonIgnore]
        public bool isMax
        {
            get
            {
                Read();
                return index >= values.Length - 1;
            }
        }

        /// <summary>Buys the next level; false at the top or when the price cannot be paid (the player is offered the shop).</summary>
        public bool Upgrade()
        {
            if (isMax) return false;
            if (values[index].price?.Use("", "") == true)
            {
                index++;
                StoredSettings.SetInt(name, index);
                AchievementEvents.Report(PlayEvent.GunUpgraded);
                return true;
            }
            WeaponNotices.Current.ShowBuyCurrency(WeaponTexts.Message, WeaponTexts.NotEnoughResources, OpenShop);
            return false;
        }

        static void OpenShop() => GameManager.shop?.Show();

        UpgradeData? Level()
        {
            Read();
            return values.Length == 0 ? null : values[index];
        }

        void Read()
        {
            if (index == -1) index = Clamp(StoredSettings.GetInt(name, 0));
        }

        // A stored level beyond the authored ones (the track was shortened) reads as the top level.
        int Clamp(int stored) => MathX.Clamp(stored, 0, System.Math.Max(0, values.Length - 1));
    }
}
