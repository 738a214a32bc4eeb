using System;
using System.IO;

namespace Orvane.Client.Sound;

/// <summary>
/// The game's sounds: the categories in identifier order (music, effects, dialogue) and, in each,
/// the sounds in the order of their identifiers, entry 0 being the silent "none". Checking the
/// data also reads every sound's clips from the data folder.
/// </summary>
public sealed class SoundData : IValidated
{
    public const string FileName = "sounds.json";

    /// <summary>The identifier enumeration of each category, in category order.</summary>
    public static readonly Type[] CategoryTypes =
    [
        typeof(SpecialData.Sound.Music),
        typeof(SpecialData.Sound.Sfx),
        typeof(SpecialData.Sound.Dialog),
    ];

    /// <summary>Voices made for every category: the most sounds of one category heard at once.</summary>
    public int maxPlay = 20;

    public SoundController.SoundCategory[] categories = [];

    public static SoundData Load() => GameData.Load<SoundData>(FileName);

    /// <summary>Counts every category's sounds and clips (done again when the voices are made).</summary>
    public void SaveData()
    {
        foreach (var category in categories) category.Init();
    }

    public void Validate(DataCheck check)
    {
        check.Require(maxPlay > 0 && maxPlay <= 256, "maxPlay", "must be from 1 to 256 (is " + maxPlay + ")");
        if (categories is null)
        {
            check.Fail("categories", "is missing");
            return;
        }
        var names = Enum.GetNames<SpecialData.Sound.Category>();
        if (categories.Length != names.Length)
            check.Fail("categories", "must hold " + names.Length + " categories (" + string.Join(", ", names) + "), holds " + categories.Length);
        for (var c = 0; c < categories.Length && c < names.Length; c++) CheckCategory(check, c, names[c]);
    }

    void CheckCategory(DataCheck check, int c, string name)
    {
        var field = "categories[" + c + "]";
        var category = categories[c];
        if (category is null)
        {
            check.Fail(field, "is missing");
            return;
        }
        if (category.name != name) check.Fail(field + ".name", "must be \"" + name + "\" (is \"" + category.name + "\")");
        if (category.mixer is null) check.Fail(field + ".mixer", "is missing");
        var expected = Enum.GetNames(CategoryTypes[c]);
        var sounds = category.sounds;
        if (sounds is null)
        {
            check.Fail(field + ".sounds", "is missing");
            return;
        }
        if (sounds.Length != expected.Length)
            check.Fail(field + ".sounds", "must hold " + expected.Length + " sounds, one per identifier (holds " + sounds.Length + ")");
        for (var k = 0; k < sounds.Length && k < expected.Length; k++) CheckSound(check, field + ".sounds[" + k + "]", sounds[k], expected[k], silent: k == 0);
    }

    /// <summary>Checks one sound and reads its clips; a file that is missing or not a WAV file is named with its field.</summary>
    static void CheckSound(DataCheck check, string field, SoundController.Sound? sound, string name, bool silent)
    {
        if (sound is null)
        {
            check.Fail(field, "is missing");
            return;
        }
        if (sound.name != name) check.Fail(field + ".name", "must be \"" + name + "\" (is \"" + sound.name + "\")");
        check.Require(sound.volume >= 0 && sound.volume <= 1, field + ".volume", "must be from 0 to 1 (is " + sound.volume + ")");
        check.Positive(sound.pitch, field + ".pitch");
        var files = sound.files ?? [];
        if (silent) check.Require(files.Length == 0, field + ".clips", "must be empty: entry 0 is the silent \"none\"");
        else check.Require(files.Length > 0, field + ".clips", "must name at least one clip");
        var clips = new List<AudioClip>(files.Length);
        for (var i = 0; i < files.Length; i++)
        {
            var clip = LoadClip(check, field + ".clips[" + i + "]", files[i]);
            if (clip is not null) clips.Add(clip);
        }
        sound.clips = clips.ToArray();
        sound.Init();
    }

    static AudioClip? LoadClip(DataCheck check, string field, string? file)
    {
        if (string.IsNullOrWhiteSpace(file))
        {
            check.Fail(field, "must be the path of a WAV file");
            return null;
        }
        var path = GameData.PathOf(file);
        if (!File.Exists(path))
        {
            check.Fail(field, "sound file " + file + " does not exist");
            return null;
        }
        var clip = AudioClip.LoadWav(path);
        if (clip is null) check.Fail(field, "sound file " + file + " is not a readable WAV file");
        return clip;
    }
}
