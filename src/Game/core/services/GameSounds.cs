using Orvane;

/// <summary>The game's way to the sound controller for interface sounds; silent while there is none.</summary>
internal static class GameSounds
{
    public static void Play(SpecialData.Sound.Sfx sfx)
    {
        if (sfx == SpecialData.Sound.Sfx.none) return;
        // Wired to SoundController.Instance.Play once the sound service is part of the game.
    }
}
