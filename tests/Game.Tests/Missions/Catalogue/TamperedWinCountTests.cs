/*
 * Checks that a negative stored win count is read as zero and reported, while the stored value
 * stays as it is until a win overwrites it.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Catalogue;

public sealed class TamperedWinCountTests
{
    [Theory]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void A_negative_win_count_reads_as_no_win_with_one_line_and_is_left_until_the_next_win(int stored)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var catalogue = Missions.Chain(("M1", null), ("M2", "M1"));
        var first = catalogue.Find("M1")!;
        // Written straight to the settings, past the index setter, under the key the mission
        // reads.
        StoredSettings.SetInt("index_M1", stored);
        using var log = new LogLines();

        Assert.Equal(0, first.index);
        Assert.Same(first.star_01, first.nowState);
        Assert.Equal(0, first.stars);
        Assert.False(catalogue.Find("M2")!.isOpen);
        // index, nowState, stars and M2's isOpen have all read the bad count by now, yet one error
        // line is allowed.
        Assert.Single(log.All, l => l.StartsWith("error: mission M1", System.StringComparison.Ordinal));
        Assert.Equal(stored, StoredSettings.GetInt("index_M1"));

        // The getter gives 0, so the sum stored is 1 and not stored + 1.
        first.index = first.index + 1;
        Assert.Equal(1, StoredSettings.GetInt("index_M1"));
    }
}
