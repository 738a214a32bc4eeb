using System.Collections.Generic;
using Orvane;
using Orvane.Client.Sound;
using Skyguard.Engine;
using Xunit;
using Dialog = Orvane.SpecialData.Sound.Dialog;

namespace Skyguard.Game.Tests.Missions.Story;

/// <summary>Every shipped mission opens with a spoken briefing: a few Persian lines, each with a voice of its own.</summary>
public sealed class MissionBriefingDataTests
{
    public static TheoryData<string> Shipped => new() { "Mission01", "Mission02", "Mission03", "Mission04", "Mission05", "Mission06", "Mission07", "Mission08", "Mission09", "Mission10", "Mission11", "Mission12", "Mission13", "Mission14", "Mission15" };

    [Theory]
    [MemberData(nameof(Shipped))]
    public void The_briefing_holds_two_or_three_persian_lines_with_their_own_voices(string mission)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var lines = MissionCatalogue.Shared.Find(mission)!.dialogs;
        var sounds = SoundData.Load().categories[(int)SpecialData.Sound.Category.Dialog].sounds;

        Assert.InRange(lines.Length, 2, 3);
        foreach (var line in lines)
        {
            // A speaker before the colon, then the line, all in Persian script.
            Assert.Matches("^[\u0600-\u06FF\u200C ]+: [\u0600-\u06FF\u200C ،.؟!]+$", line.title);
            Assert.DoesNotContain(line.dialog, new[] { Dialog.none, Dialog.RadioOn, Dialog.RadioOff });
            var voice = sounds[(int)line.dialog % 1000];
            Assert.Equal(line.dialog.ToString(), voice.name);
            // Long enough to be speech, short enough to keep the briefing brisk.
            Assert.InRange(Assert.Single(voice.clips).length, 2f, 12f);
        }
    }

    [Fact]
    public void No_voice_is_heard_in_two_places()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var seen = new HashSet<Dialog>();
        foreach (var mission in MissionCatalogue.Shared.levels)
            foreach (var line in mission.dialogs)
                Assert.True(seen.Add(line.dialog), line.dialog + " is used twice");
        Assert.DoesNotContain(Dialog.StarterDialog, seen);
    }
}
