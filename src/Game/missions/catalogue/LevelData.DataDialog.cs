public sealed partial class LevelData
{
    /// <summary>One story line shown when the mission starts: who speaks, what they say, the voice played with it.</summary>
    public sealed class DataDialog
    {
        public Picture icon = new("Circle", "#C9D6E3");
        public string title = "";
        public SpecialData.Sound.Dialog dialog = SpecialData.Sound.Dialog.none;
    }
}
