using System;
using System.Numerics;
using Raylib_cs;

namespace Skyguard.Desktop.Text;

/// <summary>
/// A window of sample Persian lines, saved as a PNG: the quickest way to see with one's own eyes
/// that letters join and read from right to left. Run under a display (Xvfb will do).
/// </summary>
internal static class TextDemo
{
    static readonly string[] samples =
    [
        "محافظ کن از دوستانت : 3",
        "مهمات این سلاح به پایان رسید",
        "در حال خشابگذاری",
        "سلامتی شما به پایان رسید",
        "قیمت 12.3تومن  |  سطح 12  |  ۱۲:۳۰",
        "Skyguard نسخه 1.2",
        "می‌شود  لا  سلام  «آماده»  (خرید 3 عدد)",
        "مُحَمَّد  بـ  ـه",
    ];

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
            text.Draw("این متن بلند باید در چند خط بشکند و هر خط جدا شکل بگیرد تا کلمه‌ها درست کنار هم بنشینند.",
                new Rectangle(40, y, 560, 150), 26, Color.Gold, HorizontalAlignment.Right, VerticalAlignment.Middle, wrap: true);
            text.Draw("16px: آماده  ویدیو  رایگان  تکمیل", new Vector2(660, y + 10), 16, Color.LightGray);
            text.Draw("22px: برو به مقصد  نا محدود  آخرشه", new Vector2(660, y + 40), 22, Color.LightGray);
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
