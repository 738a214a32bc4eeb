using System;
using System.Collections.Generic;
using Orvane;
using Orvane.Client.Sound;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Sound;

/// <summary>
/// Sound data with a silent clip of known length for every identifier, named after it ("Click_a").
/// Music lasts 10 s and loops, effects 1 s, dialogue 3 s; Shoot_Gun01 has three alternatives,
/// Click a pitch of 1.5, and the chain gun loops.
/// </summary>
static class SoundFixture
{
    public static SoundData Data(AudioMixer mixer, int maxPlay)
    {
        var categories = new List<SoundController.SoundCategory>();
        var names = Enum.GetNames<SpecialData.Sound.Category>();
        for (var c = 0; c < names.Length; c++)
        {
            var sounds = new List<SoundController.Sound>();
            foreach (var name in Enum.GetNames(SoundData.CategoryTypes[c]))
            {
                var sound = new SoundController.Sound { name = name };
                if (name != "none") sound.clips = Clips(name, c == 0 ? 10f : c == 1 ? 1f : 3f, name == "Shoot_Gun01" ? 3 : 1);
                sound.loop = name is "Matn" or "Shoot_Gun01_Apachi";
                if (name == "Click") sound.pitch = 1.5f;
                if (name == "Explotion_Big") sound.volume = 0.4f;
                sounds.Add(sound);
            }
            categories.Add(new SoundController.SoundCategory { name = names[c], mixer = mixer.FindGroup(names[c]), sounds = sounds.ToArray() });
        }
        return new SoundData { maxPlay = maxPlay, categories = categories.ToArray() };
    }

    static AudioClip[] Clips(string name, float seconds, int count)
    {
        var clips = new AudioClip[count];
        for (var i = 0; i < count; i++) clips[i] = AudioClip.Create(name + "_" + (char)('a' + i), new float[(int)(seconds * 100)], 1, 100);
        return clips;
    }
}
