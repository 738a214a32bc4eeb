namespace Orvane.system;

/// <summary>One text of a language table: its name (the identifier it answers) and the text shown.</summary>
public sealed class Data
{
    public string name = "";
    public string value = "";
}
