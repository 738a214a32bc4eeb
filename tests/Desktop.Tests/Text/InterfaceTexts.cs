using Xunit;

namespace Skyguard.Desktop.Tests.Text;

/// <summary>
/// Every Persian text the interface shows, with the presentation forms it must be drawn with,
/// left to right. Worked out from the joining rules; HarfBuzz agrees on each (see HarfBuzzAgreementTests).
/// </summary>
public static class InterfaceTexts
{
    public static readonly TheoryData<string, string> all = new()
    {
        { "رو دشمن قفل کن", "FEE6 FB90 0020 FEDE FED4 FED7 0020 FEE6 FEE4 FEB7 FEA9 0020 FEED FEAD" },
        { "مهمات این سلاح به پایان رسید", "FEAA FBFF FEB3 FEAD 0020 FEE5 FE8E FBFE FE8E FB58 0020 FEEA FE91 0020 FEA1 FEFC FEB3 0020 FEE6 FBFE FE8D 0020 FE95 FE8E FEE4 FEEC FEE3" },
        { "در حال خشابگذاری", "FBFC FEAD FE8D FEAC FB95 FE91 FE8E FEB8 FEA7 0020 FEDD FE8E FEA3 0020 FEAD FEA9" },
        { "پیغام", "FEE1 FE8E FED0 FBFF FB58" },
        { "منابع کافی نداری", "FBFC FEAD FE8D FEAA FEE7 0020 FBFD FED3 FE8E FB90 0020 FECA FE91 FE8E FEE8 FEE3" },
        { "عالیه!", "0021 FEEA FBFF FEDF FE8E FECB" },
        { "چجوریه", "FEEA FBFE FEAD FEEE FEA0 FB7C" },
        { "خوفه", "FEEA FED3 FEEE FEA7" },
        { "چه خبر", "FEAE FE92 FEA7 0020 FEEA FB7C" },
        { "داستان", "FEE5 FE8E FE98 FEB3 FE8D FEA9" },
        { "تموم شد", "FEAA FEB7 0020 FEE1 FEEE FEE4 FE97" },
        { "مونده", "FEE9 FEAA FEE7 FEEE FEE3" },
        { "سلامتی شما به پایان رسید ", "0020 FEAA FBFF FEB3 FEAD 0020 FEE5 FE8E FBFE FE8E FB58 0020 FEEA FE91 0020 FE8E FEE4 FEB7 0020 FBFD FE98 FEE3 FEFC FEB3" },
        { "مهمات تموم شده", "FEE9 FEAA FEB7 0020 FEE1 FEEE FEE4 FE97 0020 FE95 FE8E FEE4 FEEC FEE3" },
        { "در حال بارگذاری", "FBFC FEAD FE8D FEAC FB94 FEAD FE8E FE91 0020 FEDD FE8E FEA3 0020 FEAD FEA9" },
        { "اهداف مهم را از بین ببر : ", "0020 003A 0020 FEAE FE92 FE91 0020 FEE6 FBFF FE91 0020 FEAF FE8D 0020 FE8D FEAD 0020 FEE2 FEEC FEE3 0020 FED1 FE8D FEAA FEEB FE8D" },
        { "همه اهداف را از بین ببر : ", "0020 003A 0020 FEAE FE92 FE91 0020 FEE6 FBFF FE91 0020 FEAF FE8D 0020 FE8D FEAD 0020 FED1 FE8D FEAA FEEB FE8D 0020 FEEA FEE4 FEEB" },
        { "برو به مقصد", "FEAA FEBC FED8 FEE3 0020 FEEA FE91 0020 FEED FEAE FE91" },
        { "در این مدت از خودت دفاع کن : ", "0020 003A 0020 FEE6 FB90 0020 FEC9 FE8E FED3 FEA9 0020 FE95 FEA9 FEEE FEA7 0020 FEAF FE8D 0020 FE95 FEAA FEE3 0020 FEE6 FBFE FE8D 0020 FEAD FEA9" },
        { "محافظ کن از دوستانت : ", "0020 003A 0020 FE96 FEE7 FE8E FE98 FEB3 FEED FEA9 0020 FEAF FE8D 0020 FEE6 FB90 0020 FEC6 FED3 FE8E FEA4 FEE3" },
        { "پر", "FEAE FB58" },
        { "رایگان", "FEE5 FE8E FB95 FBFE FE8D FEAD" },
        { "ویدیو", "FEEE FBFE FEAA FBFE FEED" },
        { "تکمیل", "FEDE FBFF FEE4 FB91 FE97" },
        { "آماده", "FEE9 FEA9 FE8E FEE3 FE81" },
        { "تکمیله", "FEEA FEE0 FBFF FEE4 FB91 FE97" },
        { "تومن", "FEE6 FEE3 FEEE FE97" },
        { "آیتم ویژه نداری", "FBFC FEAD FE8D FEAA FEE7 0020 FEE9 FB8B FBFE FEED 0020 FEE2 FE98 FBFE FE81" },
        { "خرید 3 عدد", "FEA9 FEAA FECB 0020 0033 0020 FEAA FBFE FEAE FEA7" },
        { "تموم شده", "FEE9 FEAA FEB7 0020 FEE1 FEEE FEE4 FE97" },
        { "سه ستاره کردیش", "FEB6 FBFE FEA9 FEAE FB90 0020 FEE9 FEAD FE8E FE98 FEB3 0020 FEEA FEB3" },
        { "برو بعدی", "FBFC FEAA FECC FE91 0020 FEED FEAE FE91" },
        { "قفله", "FEEA FEE0 FED4 FED7" },
        { "باید قبلیشو بازی کنی", "FBFD FEE8 FB90 0020 FBFC FEAF FE8E FE91 0020 FEEE FEB8 FBFF FEE0 FE92 FED7 0020 FEAA FBFE FE8E FE91" },
        { "زوده فعلا", "FEFC FECC FED3 0020 FEE9 FEA9 FEED FEAF" },
        { "آسان", "FEE5 FE8E FEB3 FE81" },
        { "متوسط", "FEC2 FEB3 FEEE FE98 FEE3" },
        { "سخت", "FE96 FEA8 FEB3" },
        { "حرفه ای", "FBFC FE8D 0020 FEEA FED3 FEAE FEA3" },
        { "نا محدود", "FEA9 FEED FEAA FEA4 FEE3 0020 FE8E FEE7" },
        { "آخرشه", "FEEA FEB7 FEAE FEA7 FE81" },
        { "باید بخری", "FBFC FEAE FEA8 FE91 0020 FEAA FBFE FE8E FE91" },
        { "موجود نیست", "FE96 FEB4 FBFF FEE7 0020 FEA9 FEEE FE9F FEEE FEE3" },
    };
}
