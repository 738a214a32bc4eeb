/*
 * Checks the static StoredSettings, which works on one current store: in memory, or on disk
 * between Open and Close. That store is shared by the whole process, so each test first picks the
 * one it needs; xUnit runs the tests of one class one after another.
 */
using System;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class StoredSettingsFacadeTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose()
    {
        // Puts the static store back in memory, so no values reach a later test and the folder is
        // no longer in use when it is deleted.
        StoredSettings.OpenInMemory();
        folder.Dispose();
    }

    [Fact]
    public void Before_open_it_works_in_memory_only()
    {
        StoredSettings.OpenInMemory();
        StoredSettings.SetInt("coins", 5);

        Assert.Null(StoredSettings.FilePath);
        Assert.Equal(5, StoredSettings.GetInt("coins"));
        Assert.Equal(new[] { "coins" }, StoredSettings.Keys);
    }

    [Fact]
    public void Open_loads_what_an_earlier_open_wrote_and_close_leaves_an_empty_memory_store()
    {
        StoredSettings.Open(folder.Path);
        StoredSettings.SetInt("coins", 5);
        StoredSettings.SetFloat("volume", 0.25f);
        StoredSettings.SetString("name", "pilot");
        Assert.Equal(folder.File("settings.db"), StoredSettings.FilePath);

        StoredSettings.Close();
        Assert.Null(StoredSettings.FilePath);
        Assert.Empty(StoredSettings.Keys);
        Assert.Equal(-1, StoredSettings.GetInt("coins", -1));

        StoredSettings.Open(folder.Path);
        Assert.Equal(5, StoredSettings.GetInt("coins"));
        Assert.Equal(0.25f, StoredSettings.GetFloat("volume"));
        Assert.Equal("pilot", StoredSettings.GetString("name"));
        // "coins" holds an int, so reading it as a string gives the default, which is empty when
        // the caller names none.
        Assert.Equal("", StoredSettings.GetString("coins"));
    }

    [Fact]
    public void Null_keys_and_values_do_not_throw()
    {
        StoredSettings.OpenInMemory();
        StoredSettings.SetString(null!, null!);

        // A null key counts as the empty key: deleting null below also makes HasKey("") false. The
        // null value reads back as "", not as the default "def".
        Assert.True(StoredSettings.HasKey(null!));
        Assert.Equal("", StoredSettings.GetString(null!, "def"));
        StoredSettings.DeleteKey(null!);
        Assert.False(StoredSettings.HasKey(""));
    }
}
