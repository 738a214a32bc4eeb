using Orvane.Client.Sound;

/// <summary>Interface sounds (clicks, the lose jingle, icons landing) through the sound controller.</summary>
internal static class GameSounds
{
    public static void Play(SpecialData.Sound.Sfx sfx)
    {
        if (sfx == SpecialData.Sound.Sfx.none) return;
        SoundController.Instance?.Play(sfx);
    }
}
