/*
 * Guards the authored sound data from two sides. The first tests load it as shipped and hold it
 * against the identifier enums, the expected clip format and limits on length and total size. The
 * last test edits a parsed copy of the same JSON, one fault per row, and expects GameData.Parse to
 * throw a DataError with the file, the path of the field and the problem. Files on disk are only
 * read, never changed.
 */
using System;
using System.IO;
using System.Text.Json.Nodes;
using Orvane;
using Orvane.Client.Sound;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Sound;

/// <summary>The authored sounds load with a real clip for every identifier, and a broken file names its field.</summary>
public class SoundFileTests
{
    /// <summary>
    /// Read from disk at each use, so every case of the fault test starts from unedited text.
    /// </summary>
    static string Authored => File.ReadAllText(GameData.PathOf(SoundData.FileName));

    [Fact]
    public void Every_identifier_has_its_sound_with_real_clips_and_none_is_silent()
    {
        // The world supplies a running host and reset statics; the data being checked comes from
        // SoundData.Load, not from the fixture inside the world.
        using var world = new SoundWorld();
        var data = SoundData.Load();

        Assert.Equal(Enum.GetValues<SpecialData.Sound.Category>().Length, data.categories.Length);
        foreach (var type in SoundData.CategoryTypes)
        {
            foreach (Enum id in Enum.GetValues(type))
            {
                var number = Convert.ToInt32(id);
                // An enum value doubles as a position in the file, so 1014 must find
                // categories[1].sounds[14]. Inserting or reordering sounds without the same change
                // in the enum breaks the name check below.
                var sound = data.categories[number / 1000].sounds[number % 1000];
                Assert.Equal(id.ToString(), sound.name);
                // Position 0 of a category stands for silence and must hold no clips; the other
                // positions need at least one.
                if (number % 1000 == 0)
                {
                    Assert.Empty(sound.clips);
                    continue;
                }
                Assert.NotEmpty(sound.clips);
                Assert.All(sound.clips, clip => Assert.Equal((1, 22050), (clip.channels, clip.frequency)));
                Assert.All(sound.clips, clip => Assert.InRange(clip.length, 0.05f, 60f));
            }
        }
    }

    [Fact]
    public void The_mission_music_loops_and_lasts_half_a_minute_or_more()
    {
        using var world = new SoundWorld();
        // The music value can index the list directly because its category is 0, which adds no
        // thousands to the number.
        var music = SoundData.Load().categories[0].sounds[(int)SpecialData.Sound.Music.Matn];

        Assert.True(music.loop);
        Assert.InRange(music.clips[0].length, 30f, 60f);
    }

    [Fact]
    public void The_generated_sounds_stay_small()
    {
        long total = 0;
        foreach (var file in Directory.GetFiles(GameData.PathOf("sounds"), "*.wav")) total += new FileInfo(file).Length;

        // Most of it is the fifteen missions' spoken briefings and a music loop for each of the three maps.
        Assert.InRange(total, 1, 11 * 1024 * 1024);
    }

    /// <summary>
    /// Each row gives the fault to apply in the switch, the exact field path the error must carry,
    /// and a fragment its message must contain.
    /// </summary>
    [Theory]
    [InlineData("missing-file", "categories[1].sounds[1].clips[0]", "sound file sounds/nothing.wav does not exist")]
    [InlineData("not-wav", "categories[1].sounds[1].clips[0]", "is not a readable WAV file")]
    [InlineData("no-clip", "categories[1].sounds[2].clips", "at least one clip")]
    [InlineData("clip-on-none", "categories[0].sounds[0].clips", "entry 0 is the silent")]
    [InlineData("renamed", "categories[1].sounds[3].name", "must be \"Lose\"")]
    [InlineData("dropped-sound", "categories[1].sounds", "must hold 19 sounds")]
    [InlineData("unknown-group", "categories[2].mixer", "no group named \"Voices\"")]
    [InlineData("loud", "categories[1].sounds[4].volume", "from 0 to 1")]
    [InlineData("no-voices", "maxPlay", "from 1 to 256")]
    [InlineData("two-categories", "categories", "must hold 3 categories")]
    [InlineData("unknown-field", "categories[0].sounds[1].fade", "could not be mapped")]
    public void A_broken_file_names_the_file_the_field_and_the_problem(string fault, string field, string problem)
    {
        using var world = new SoundWorld();
        var root = JsonNode.Parse(Authored)!;
        var effects = root["categories"]![1]!["sounds"]!.AsArray();
        switch (fault)
        {
            case "missing-file": effects[1]!["clips"] = new JsonArray("sounds/nothing.wav"); break;
            // Points at a JSON file, so the complaint has to be about reading the content, not
            // about a missing file.
            case "not-wav": effects[1]!["clips"] = new JsonArray("language.json"); break;
            case "no-clip": effects[2]!["clips"] = new JsonArray(); break;
            case "clip-on-none": root["categories"]![0]!["sounds"]![0]!["clips"] = new JsonArray("sounds/ui_click.wav"); break;
            case "renamed": effects[3]!["name"] = "Loose"; break;
            // Taking out entry 14 moves the later sounds up by one, so their names no longer match
            // either. The expected field is the list itself, which means the count has to be
            // checked before the names.
            case "dropped-sound": effects.RemoveAt(14); break;
            case "unknown-group": root["categories"]![2]!["mixer"] = "Voices"; break;
            case "loud": effects[4]!["volume"] = 2; break;
            case "no-voices": root["maxPlay"] = 0; break;
            case "two-categories": root["categories"]!.AsArray().RemoveAt(2); break;
            case "unknown-field": root["categories"]![0]!["sounds"]![1]!["fade"] = 1; break;
        }

        // The file name is passed in beside the text, as nothing is read from disk here; the error
        // must repeat it.
        var error = Assert.Throws<DataError>(() => GameData.Parse<SoundData>(root.ToJsonString(), "sounds.json"));

        Assert.Equal("sounds.json", error.File);
        Assert.Equal(field, error.Field);
        Assert.Contains(problem, error.Problem, StringComparison.Ordinal);
    }
}
