/*
 * Checks the rules for single values in a settings store: a key holds one value with one type, a
 * read of the right type returns it, and a missing key or another type gives the caller's default.
 * Tests that take onDisk run the same steps on a memory store and on a database, so both must
 * answer alike.
 */
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class StoredValueTests : System.IDisposable
{
    readonly StoreKinds stores = new();

    public void Dispose() => stores.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_type_reads_back_what_was_written(bool onDisk)
    {
        using var store = stores.Make(onDisk);
        store.SetInt("coins", -1234567);
        store.SetFloat("volume", 0.35f);
        store.SetString("name", "خلبان \"یک\"");

        Assert.Equal(-1234567, store.GetInt("coins", 0));
        // Compared without a tolerance: the float must come back exactly, though 0.35 has no exact
        // binary form.
        Assert.Equal(0.35f, store.GetFloat("volume", 0));
        Assert.Equal("خلبان \"یک\"", store.GetString("name", ""));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Missing_keys_answer_the_callers_default(bool onDisk)
    {
        using var store = stores.Make(onDisk);
        Assert.Equal(7, store.GetInt("missing", 7));
        Assert.Equal(-1.5f, store.GetFloat("missing", -1.5f));
        Assert.Equal("none", store.GetString("missing", "none"));
        Assert.False(store.HasKey("missing"));
    }

    /// <summary>
    /// The six rows are all the ordered pairs of two different types out of three.
    /// </summary>
    [Theory]
    [InlineData("int", "float")]
    [InlineData("int", "string")]
    [InlineData("float", "int")]
    [InlineData("float", "string")]
    [InlineData("string", "int")]
    [InlineData("string", "float")]
    public void Reading_as_another_type_answers_the_default(string written, string read)
    {
        using var store = stores.Make(onDisk: true);
        switch (written)
        {
            // Each type stores a five, so a store that converted between types would answer 5 and
            // not the default: the string "5" read as an int must give -9.
            case "int": store.SetInt("k", 5); break;
            case "float": store.SetFloat("k", 5f); break;
            default: store.SetString("k", "5"); break;
        }

        switch (read)
        {
            case "int": Assert.Equal(-9, store.GetInt("k", -9)); break;
            case "float": Assert.Equal(-9f, store.GetFloat("k", -9f)); break;
            default: Assert.Equal("def", store.GetString("k", "def")); break;
        }
        // The failed read leaves the key in place; HasKey does not depend on the type.
        Assert.True(store.HasKey("k"));
    }

    [Fact]
    public void Writing_another_type_replaces_the_value_and_its_type()
    {
        using var store = stores.Make(onDisk: true);
        store.SetInt("k", 3);
        store.SetString("k", "three");

        // The int must be gone, not hidden behind the string: reading it gives the default 0, not
        // the earlier 3.
        Assert.Equal(0, store.GetInt("k", 0));
        Assert.Equal("three", store.GetString("k", ""));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DeleteKey_removes_one_key_and_DeleteAll_every_key(bool onDisk)
    {
        using var store = stores.Make(onDisk);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.SetString("c", "3");

        store.DeleteKey("a");
        Assert.False(store.HasKey("a"));
        Assert.Equal(0, store.GetInt("a", 0));
        // The comparison includes the order, so Keys has to return "b" before "c" in both kinds of
        // store.
        Assert.Equal(new[] { "b", "c" }, store.Keys());

        store.DeleteAll();
        Assert.Empty(store.Keys());
        Assert.False(store.HasKey("b"));
    }
}
