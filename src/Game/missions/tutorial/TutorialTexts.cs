/// <summary>What the guide tells a new player at each step; a few words each, the bubble is small.</summary>
public static class TutorialTexts
{
    public const string Start = "برای پرواز شروع را بزن";
    public const string TiltSideways = "گوشی را به چپ و راست کج کن";
    public const string TiltForward = "گوشی را به جلو و عقب کج کن";
    public const string StickForward = "دسته را به جلو ببر";
    public const string StickRight = "دسته را به راست ببر";
    public const string FirstMark = "به نشانه‌ی زرد برو";
    public const string SecondMark = "حالا به نشانه‌ی بعدی برو";
    public const string DestroyOne = "یک دشمن را نابود کن";
    public const string WinMission = "حالا ماموریت را تمام کن";
}
