using System;

/// <summary>
/// A briefing authored as data: data/stories/NAME.json holds its lines in the order they are heard.
/// { "lines": [ { "icon": { "shape": "Circle", "color": "#4A90D9" }, "title": "...", "dialog": "StarterDialog" } ] }
/// </summary>
public sealed class Story : IValidated
{
    public const string Folder = "stories";

    /// <summary>The briefing the story look-at scene plays, so it must always be there.</summary>
    public const string Sample = "sample";

    public StoryLine[] lines = [];

    public static string FileOf(string name) => Folder + "/" + name + ".json";

    /// <summary>Loads and checks a story; a missing or broken file is a <see cref="DataError"/> naming the file and field.</summary>
    public static Story Load(string name) => GameData.Load<Story>(FileOf(name));

    public void Validate(DataCheck check)
    {
        if (lines is null)
        {
            check.Fail("lines", "is missing");
            return;
        }
        for (var i = 0; i < lines.Length; i++)
        {
            var field = "lines[" + i + "]";
            var line = lines[i];
            if (line is null)
            {
                check.Fail(field, "is missing");
                continue;
            }
            check.NotEmpty(line.title, field + ".title");
            if (line.icon is null) check.Fail(field + ".icon", "is missing");
            else line.icon.Validate(check, field + ".icon");
            if (!Enum.IsDefined(line.dialog)) check.Fail(field + ".dialog", "is not a dialogue sound (is " + (int)line.dialog + ")");
        }
    }
}
