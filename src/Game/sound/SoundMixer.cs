namespace Orvane.Client.Sound;

/// <summary>
/// The game's mixer layout: the engine's "Master" with "Music" and "Sfx", and a "Dialog" group
/// for the radio voices under "Sfx", so the effects volume also sets the voices while they keep
/// a level of their own ("Dialog").
/// </summary>
public static class SoundMixer
{
    public const string Dialog = "Dialog";

    /// <summary>Adds what the game needs to the mixer (once) and answers it.</summary>
    public static AudioMixer Prepare(AudioMixer mixer)
    {
        if (mixer.FindGroup(Dialog) is null) mixer.AddGroup(Dialog, mixer.FindGroup("Sfx") ?? mixer.master, Dialog);
        return mixer;
    }
}
