using System;
using System.Numerics;
using Orvane.system;
using Raylib_cs;
using LabText = Orvane.SpecialData.Language.Lab;

namespace Skyguard.Desktop.Text;

/// <summary>
/// A window of sample Persian lines, saved as a PNG: the quickest way to see with one's own eyes
/// that letters join and read from right to left. Run under a display (Xvfb will do).
/// </summary>
internal static class TextDemo
{
    // The lines come from the language tables' lab entries: one of each kind of trouble for shaping and ordering.
    static string[] Samples() =>
    [
        GameText.Get(LabText.Demo_1), GameText.Get(LabText.Demo_2), GameText.Get(LabText.Demo_3), GameText.Get(LabText.Demo_4),
        GameText.Format(LabText.Demo_5, InPersianDigits("12:30")), GameText.Get(LabText.Demo_6), GameText.Get(LabText.Demo_7), GameText.Get(LabText.Demo_8),
    ];

    // The tables write numbers in Latin digits; this line also shows Persian ones beside them.
    static string InPersianDigits(string latin)
    {
        var chars = latin.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
            if (chars[i] is >= '0' and <= '9') chars[i] = (char)('\u06F0' + (chars[i] - '0'));
        return new string(chars);
    }

    public static int Run(string screenshotPath, string? fontPath = null)
    {
        var choice = FontLocator.Locate(fontPath);
        if (!choice.found)
        {
            Console.Error.WriteLine(choice.message);
            return 1;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "Skyguard text");
        var text = TextRenderer.TryLoad(choice.path!, out string problem);
        if (text is null)
        {
            Console.Error.WriteLine(problem);
            Raylib.CloseWindow();
            return 1;
        }

        var samples = Samples();
        for (int frame = 0; frame < 3; frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(24, 28, 36, 255));
            float y = 16;
            for (int i = 0; i < samples.Length; i++)
            {
                float size = i < 2 ? 44 : 32;
                text.Draw(samples[i], new Rectangle(40, y, 1200, size * 1.3f), size, Color.White, HorizontalAlignment.Right, VerticalAlignment.Top);
                y += size * 1.4f;
            }
            Raylib.DrawRectangleLines(40, (int)y, 560, 150, Color.Gray);
            text.Draw(GameText.Get(LabText.Demo_Wrapped),
                new Rectangle(40, y, 560, 150), 26, Color.Gold, HorizontalAlignment.Right, VerticalAlignment.Middle, wrap: true);
            text.Draw(GameText.Get(LabText.Demo_Small), new Vector2(660, y + 10), 16, Color.LightGray);
            text.Draw(GameText.Get(LabText.Demo_Medium), new Vector2(660, y + 40), 22, Color.LightGray);
            text.Draw(choice.path!, new Vector2(660, y + 120), 16, Color.Gray);
            Raylib.EndDrawing();
        }

        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, screenshotPath);
        Raylib.UnloadImage(image);
        text.Dispose(); // the font's texture must go before the window's context does
        Raylib.CloseWindow();
        return saved ? 0 : 1;
    }
}
