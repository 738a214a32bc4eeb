/// <summary>Until the rating page is in the game, the rating button says where rating will be.</summary>
public sealed class RateStandIn : IMenuRate
{
    public const string Message = "به‌زودی از همین‌جا می‌توانید به اسکای‌گارد امتیاز بدهید";

    public void ShowForce() => MessageController.instance?.Show(Message, static () => { });
}
