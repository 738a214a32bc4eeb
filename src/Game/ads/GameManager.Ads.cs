public partial class GameManager
{
    /// <summary>The rewarded-ad front; written by <see cref="AdsController"/> when it is created.</summary>
    public static AdsController? ads;
}
