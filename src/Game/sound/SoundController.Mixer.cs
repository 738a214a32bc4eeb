using System.Globalization;

namespace Orvane.Client.Sound;

public partial class SoundController
{
    /// <summary>When on, the keys A, S and D set the master level to -80, 0 and 20; a development aid, off in play.</summary>
    public bool developmentKeys;

    /// <summary>Master level from a 0..1 volume: 0 gives -80 dB, 1 gives 0 dB.</summary>
    public void SetVolumeMaster(float volume = 0)
    {
        var level = volume * 80f - 80f;
        Log.Info("Set Volume_" + level.ToString(CultureInfo.InvariantCulture));
        (mainMixer ?? AudioMixer.main).SetFloat("Master", level);
    }

    public void MuteMasterMixer() => SetVolumeMaster(0);

    public void UnMuteMasterMixer() => SetVolumeMaster(1);

    /// <summary>Sets the category's own mixer parameter, named after the category, to a level in decibels.</summary>
    public void SetVolumeCategoryMixer(SpecialData.Sound.Category category, int volume = 0)
    {
        var player = Player(category);
        player?.SetVolume(volume);
    }

    /// <summary>Routes every voice of the category to another group.</summary>
    public void SetMixer(SpecialData.Sound.Category category, AudioMixerGroup group) => Player(category)?.SetMixer(group);

    protected override void Update()
    {
        if (!developmentKeys) return;
        if (Input.GetKeyDown(KeyCode.A)) SetVolumeMaster(-80);
        if (Input.GetKeyDown(KeyCode.S)) SetVolumeMaster(0);
        if (Input.GetKeyDown(KeyCode.D)) SetVolumeMaster(20);
    }

    AudioPlayer? Player(SpecialData.Sound.Category category)
    {
        var i = (int)category;
        return i >= 0 && i < players.Length ? players[i] : null;
    }
}
