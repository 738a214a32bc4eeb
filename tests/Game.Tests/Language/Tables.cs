/*
 * Builds language tables small enough for a test to know what is in them and what is missing. The
 * languages share the same categories in the same order and differ by their number in texts, font
 * and material names, so a returned string tells which language it came from.
 */
using System.Collections.Generic;
using Orvane.system;
using Entry = Orvane.system.Data;

namespace Skyguard.Game.Tests.Language;

/// <summary>Small hand-made language tables: each language's texts carry its tag, so the chosen language shows.</summary>
static class Tables
{
    public static LanguageMainData Make(int languages, params string[] defaultTexts)
    {
        var data = new LanguageMainData { datas = new LanguageData[languages] };
        for (var n = 0; n < languages; n++)
        {
            // A new list for each language keeps a write to one language's texts out of the
            // others.
            var words = new List<Entry>();
            // In language 1 "play#" becomes "play1"; a text without the mark reads the same in
            // every language.
            foreach (var text in defaultTexts) words.Add(new Entry { name = "entry", value = text.Replace("#", n.ToString()) });
            data.datas[n] = new LanguageData
            {
                font = "font" + n,
                materials =
                [
                    new LanguageData.Font { name = "Normal", material = "plain" + n },
                    new LanguageData.Font { name = "OutLineBlack_Shadow", material = "outlined" + n },
                ],
                categories =
                [
                    new LanguageData.Category { name = "Default", words = words },
                    new LanguageData.Category { name = "StageName", words = [new Entry { name = "T01_S01", value = "stage#".Replace("#", n.ToString()) }] },
                ],
            };
        }
        return data;
    }
}
