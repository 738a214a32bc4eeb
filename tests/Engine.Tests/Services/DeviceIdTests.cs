using System;
using System.IO;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class DeviceIdTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_id_is_made_once_kept_in_the_data_folder_and_reused()
    {
        var first = DeviceId.LoadOrCreate(folder.Path);
        var again = DeviceId.LoadOrCreate(folder.Path);

        Assert.True(Guid.TryParse(first, out _));
        Assert.Equal(first, again);
        Assert.Equal(first, File.ReadAllText(folder.File("device-id")));
    }

    [Fact]
    public void Another_data_folder_gets_another_id()
    {
        using var other = new TempFolder();
        Assert.NotEqual(DeviceId.LoadOrCreate(folder.Path), DeviceId.LoadOrCreate(other.Path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("12345678-1234-1234-1234")]
    public void A_damaged_id_file_is_replaced_with_a_new_id_and_a_warning(string content)
    {
        File.WriteAllText(folder.File("device-id"), content);
        using var log = new LogLines(folder.Path);

        var id = DeviceId.LoadOrCreate(folder.Path);

        Assert.True(Guid.TryParse(id, out _));
        Assert.Equal(id, DeviceId.LoadOrCreate(folder.Path));
        Assert.StartsWith("warning: ", Assert.Single(log.All));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_still_gives_an_id_for_this_run()
    {
        var blocked = folder.File("not-a-folder");
        File.WriteAllText(blocked, "a file where the data folder should be");

        Assert.True(Guid.TryParse(DeviceId.LoadOrCreate(blocked), out _));
    }
}
