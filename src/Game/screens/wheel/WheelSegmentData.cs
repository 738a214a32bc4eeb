/// <summary>One segment of the wheel: its scene-object name (its stored key), its reward, its weight and its face colour.</summary>
public sealed class WheelSegmentData
{
    public string name = "";
    public CurrencyManager.CurrencyNeeded reward = new();
    public int Chance = 10;
    public string color = "#2E7DD1";

    public void Validate(DataCheck check, string field)
    {
        check.NotEmpty(name, field + ".name");
        if (reward is null) check.Fail(field + ".reward", "is missing");
        else
        {
            check.Require(System.Enum.IsDefined(reward.type), field + ".reward.type", "\"" + reward.type + "\" is not a currency");
            check.Require(!reward.count.IsNaN && reward.count >= 1, field + ".reward.count", "must be at least 1");
        }
        check.Require(Chance >= 1, field + ".Chance", "must be at least 1 (is " + Chance + ")");
        new Orvane.Picture("Circle", color).Validate(check, field);
    }
}
