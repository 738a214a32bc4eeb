public sealed partial class LevelData
{
    /// <summary>One difficulty tier: how hard the units of both sides are, and what winning or losing pays.</summary>
    public sealed class LevelState
    {
        /// <summary>The end-of-mission pages have this many reward lines, so no list may be longer.</summary>
        public const int MaxRewards = 4;

        public float hpEnemy = 1;
        public float damageEnemy = 1;
        public float hpFriend = 1;
        public float damageFriend = 1;
        public CurrencyManager.CurrencyNeeded[] rewardWin = [];
        public CurrencyManager.CurrencyNeeded[] rewardLose = [];
    }
}
