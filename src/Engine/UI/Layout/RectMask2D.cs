namespace Skyguard.Engine;

/// <summary>
/// Clips the graphics of its object and everything below it to its rectangle on screen: the host
/// draws them through the clip rectangle, and the pointer does not reach what lies outside.
/// Rotation is not followed; the clip is the rectangle's screen box.
/// </summary>
public sealed class RectMask2D : Component
{
}
