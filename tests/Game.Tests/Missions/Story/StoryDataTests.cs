/*
 * Exercises the story data without a running host: Story.Load reads a story by its short name,
 * while GameData.Parse takes JSON text plus the file name to report. Failures must arrive as a
 * DataError whose File and message point to the place.
 */
using Skyguard.Game.Data;
using Xunit;
using Dialog = Orvane.SpecialData.Sound.Dialog;

namespace Skyguard.Game.Tests.Missions.Story;

/// <summary>Stories are authored as data: the sample loads, and a broken one is named by file and field.</summary>
public sealed class StoryDataTests
{
    [Fact]
    public void The_sample_story_loads_three_persian_lines_opening_with_the_starter_voice()
    {
        var story = global::Story.Load("sample");

        Assert.Equal(3, story.lines.Length);
        Assert.Equal(Dialog.StarterDialog, story.lines[0].dialog);
        // The pattern has no Latin letters and no colon, and its plus sign refuses an empty title.
        Assert.All(story.lines, l => Assert.Matches("^[\u0600-\u06FF\u200C ،.؟!]+$", l.title));
    }

    /// <summary>
    /// The second value must appear in the message. Faults inside a line carry its index, as in
    /// lines[0].title; for the unknown key the bare name is enough.
    /// </summary>
    [Theory]
    [InlineData("""{ "lines": [ { "title": "", "dialog": "none" } ] }""", "lines[0].title")]
    [InlineData("""{ "lines": [ { "title": "سلام", "dialog": 2999 } ] }""", "lines[0].dialog")]
    [InlineData("""{ "lines": [ { "title": "سلام", "dialog": "Shout" } ] }""", "lines[0].dialog")]
    [InlineData("""{ "lines": [ { "title": "سلام", "speaker": "x" } ] }""", "speaker")]
    [InlineData("""{ "lines": [ { "title": "سلام", "icon": { "shape": "Blob", "color": "#FFFFFF" } } ] }""", "lines[0].icon.shape")]
    [InlineData("""{ "lines": [ null ] }""", "lines[0]")]
    public void A_broken_story_is_named_by_its_file_and_field(string json, string field)
    {
        var error = Assert.Throws<DataError>(() => GameData.Parse<global::Story>(json, "stories/broken.json"));

        Assert.Equal("stories/broken.json", error.File);
        Assert.Contains(field, error.Message);
    }

    [Fact]
    public void A_missing_story_is_reported_not_thrown_at_the_player()
    {
        var error = Assert.Throws<DataError>(() => global::Story.Load("no-such-mission"));

        // Load turned the short name into a path under stories with a .json ending, and the error
        // reports that path.
        Assert.Equal("stories/no-such-mission.json", error.File);
    }
}
