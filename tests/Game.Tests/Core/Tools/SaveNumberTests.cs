/*
 * Checks SaveNumber, a float kept in the settings store under its name plus "_Value". Init ties
 * the object to its key, so it comes before any use of value or GetInt.
 */
using Orvane.Tool;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Core.Tools;

public sealed class SaveNumberTests
{
    [Fact]
    public void Reads_its_default_until_set_and_writes_each_change_under_name_Value()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var language = new Number.SaveNumber(defaultValue: 0.5f);

        language.Init("Language");
        Assert.Equal(0.5f, language.value);
        // Reading the default writes nothing; the key appears with the first assignment.
        Assert.False(StoredSettings.HasKey("Language_Value"));

        language.value = 1.9f;
        Assert.Equal(1.9f, StoredSettings.GetFloat("Language_Value", 0));
        // A second object with no default of its own reads 1.9, so the number comes from the
        // store.
        var again = new Number.SaveNumber();
        again.Init("Language");
        Assert.Equal(1.9f, again.value);
    }

    /// <summary>
    /// NaN becomes 0, and 3e9, which is above the largest int (2147483647), stops at that limit.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 1)]
    [InlineData(-1.9f, -1)]
    [InlineData(0f, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(3e9f, int.MaxValue)]
    public void GetInt_truncates_toward_zero(float stored, int expected)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        StoredSettings.SetFloat("Language_Value", stored);
        var language = new Number.SaveNumber();

        language.Init("Language");

        Assert.Equal(expected, language.GetInt);
    }
}
