
public partial class GameManager
{
    /// <summary>The rating prompt of the current scene; counted requests go through its Show.</summary>
    public static Orvane.Controller.Rate.Rate? rate;
}
