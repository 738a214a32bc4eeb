/*
 * Tests the templates that take values at places such as {0}: the check that reports a bad
 * template, the count declared on an identifier, and the filling itself. The count from
 * TextTemplate.ValuesOf ties them together, as the last test fills each shipped text with that
 * many values. Tests that format open a LanguageWorld first, so that a refused template can be
 * seen, or ruled out, in the log.
 */
using System;
using System.Globalization;
using Orvane;
using Orvane.system;
using Skyguard.Game.Data;
using Xunit;
using EconomyText = Orvane.SpecialData.Language.Economy;
using MissionText = Orvane.SpecialData.Language.Mission;

namespace Skyguard.Game.Tests.Language;

/// <summary>Texts with values: the template's places must match the values the code fills, and are filled the same on every machine.</summary>
public class TextTemplateTests
{
    /// <summary>
    /// A null problem means the template is accepted: places may repeat and stand in any order. A
    /// rejected template must give exactly one problem, so "{0} {2}" with 2 values is reported for
    /// {2} alone although {1} is unused too.
    /// </summary>
    [Theory]
    [InlineData("{0}تومن", 1, null)]
    [InlineData("نمایش: {0}   کلیک: {1}", 2, null)]
    [InlineData("{1} و {0} و {0}", 2, null)]
    [InlineData("پر", 0, null)]
    [InlineData("تومن", 1, "must use {0}: the game fills 1 value into it")]
    [InlineData("{0} {2}", 2, "uses {2} but the game fills 2 values into it")]
    [InlineData("{0}", 0, "uses {0} but the game fills 0 values into it")]
    [InlineData("سطح {0", 1, "has a \"{\" that opens no place like {0}")]
    [InlineData("سطح {x}", 1, "has a \"{\" that opens no place like {0}")]
    [InlineData("سطح 0}", 1, "has a \"}\" that closes no place")]
    public void A_template_must_use_each_value_the_code_fills_and_no_other(string text, int values, string? problem)
    {
        var check = new DataCheck("language.json");

        TextTemplate.Check(check, "entry", text, values);

        if (problem is null) Assert.Empty(check.Problems);
        else Assert.Equal("entry: " + problem, Assert.Single(check.Problems));
    }

    [Fact]
    public void The_values_an_identifier_takes_are_declared_on_it()
    {
        Assert.Equal(1, TextTemplate.ValuesOf(typeof(SpecialData.Language.Economy), nameof(EconomyText.Price)));
        Assert.Equal(2, TextTemplate.ValuesOf(typeof(SpecialData.Language.Lab), nameof(SpecialData.Language.Lab.Promotion_Counts)));
        Assert.Equal(0, TextTemplate.ValuesOf(typeof(SpecialData.Language.Economy), nameof(EconomyText.Full)));
    }

    [Fact]
    public void A_shipped_template_is_filled_with_its_values_in_latin_digits_whatever_the_culture()
    {
        using var world = new LanguageWorld();
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // A culture that writes a comma for the decimal point must not change a price.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

            Assert.Equal("12.3تومن", GameText.Format(EconomyText.Price, 12.3f));
            Assert.Equal("اهداف مهم را از بین ببر : 2/5", GameText.Format(MissionText.Main_Targets, "2/5"));
            Assert.Equal("در این مدت از خودت دفاع کن : 9", GameText.Format(MissionText.Survive, 9));
        }
        finally
        {
            // The culture belongs to the thread and would reach later tests, so it is put back
            // even when an assertion fails.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_template_given_too_few_values_is_shown_as_it_stands_and_logged()
    {
        using var world = new LanguageWorld();

        // With one value for two places nothing is filled, not even {0}, and no exception reaches
        // the caller.
        Assert.Equal("{0} {1}", TextTemplate.Format("{0} {1}", "a"));
        Assert.True(world.Logged("does not take 1 values"));
    }

    [Fact]
    public void Every_shipped_template_takes_exactly_the_values_its_identifier_declares()
    {
        using var world = new LanguageWorld();
        var language = LanguageMainData.Load().datas[0];
        var templates = 0;
        // The index c serves both CategoryTypes and the language's categories, so the two must
        // keep the same order.
        for (var c = 0; c < LanguageMainData.CategoryTypes.Length; c++)
        {
            var type = LanguageMainData.CategoryTypes[c];
            foreach (var name in Enum.GetNames(type))
            {
                var count = TextTemplate.ValuesOf(type, name);
                var text = language.categories[c].words.Find(w => w.name == name)!.value;
                var values = new object[count];
                // The quote marks set a filled value apart from digits already in the text: value
                // 0 shows as «0», which a plain 0 cannot imitate.
                for (var v = 0; v < count; v++) values[v] = "«" + v + "»";
                var filled = TextTemplate.Format(text, values);
                for (var v = 0; v < count; v++) Assert.Contains("«" + v + "»", filled, StringComparison.Ordinal);
                Assert.DoesNotContain('{', filled);
                if (count > 0) templates++;
            }
        }
        // Guards against a hollow pass: if the declared counts all came back as 0, the loop would
        // have no values to look for.
        Assert.True(templates >= 10, "templates found: " + templates);
        // An empty log shows that no shipped text was refused by the formatter and left unfilled.
        Assert.Empty(world.log);
    }
}
