using System.Globalization;

/// <summary>"a/b" for two counts, made again only when one of them changes: the HUD reads it every step.</summary>
public sealed class CountText
{
    int first = int.MinValue, second = int.MinValue;
    string text = "";

    public string Of(int a, int b)
    {
        if (a == first && b == second) return text;
        first = a;
        second = b;
        return text = a.ToString(CultureInfo.InvariantCulture) + "/" + b.ToString(CultureInfo.InvariantCulture);
    }
}
