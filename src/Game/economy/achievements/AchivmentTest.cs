namespace Orvane.system;

/// <summary>Reports progress on one achievement when a button of the layout calls <see cref="Use"/>.</summary>
public sealed class AchivmentTest : Component
{
    public SpecialData.Achivment type;
    public int count;

    public void Use()
    {
        Log.Info("Use Achviement " + type + " => " + count);
        var service = Achievement.Existing;
        // A type the list does not hold is a layout mistake: say so instead of failing the button.
        if (service is null || (int)type < 0 || (int)type >= service.achivments.Length)
        {
            Log.Error("achievement " + type + " is not in the list");
            return;
        }
        service.Use(type, count);
    }
}
