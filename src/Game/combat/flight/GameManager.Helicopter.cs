public partial class GameManager
{
    /// <summary>The helicopter chosen in the hangar; the flight takes it when the rig is created. Empty: the rig flies its own.</summary>
    public static HelicopterData? dataHelicopter
    {
        get => ChosenHelicopter.value;
        set => ChosenHelicopter.value = value;
    }

    // Its own class so that a fresh run forgets the choice, once anyone has made one.
    static class ChosenHelicopter
    {
        public static HelicopterData? value;

        static ChosenHelicopter() => RunStatics.OnReset(static () => value = null);
    }
}
