namespace Skyguard.Engine;

/// <summary>
/// The captions of the local network's own screens, given by the game in its language. In
/// <see cref="rewardIn"/> and <see cref="closeIn"/>, {0} is a number of seconds.
/// </summary>
public sealed record LocalAdTexts(string badge, string rewardIn, string closeIn, string earned, string closable, string close)
{
    /// <summary>No captions: a network made without the game's texts shows its screens bare.</summary>
    public static readonly LocalAdTexts None = new("", "", "", "", "", "");
}
