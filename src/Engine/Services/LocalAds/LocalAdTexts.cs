namespace Skyguard.Engine;

/// <summary>The Persian captions of the local network's own screens; {0} is a number of seconds.</summary>
internal static class LocalAdTexts
{
    public const string Badge = "تبلیغ";
    public const string RewardIn = "پاداش تا {0} ثانیه دیگر";
    public const string CloseIn = "بستن تا {0} ثانیه دیگر";
    public const string Earned = "پاداش شما آماده است";
    public const string Closable = "می‌توانید ببندید";
    public const string Close = "بستن";
}
