namespace Zumbloos.Hub.Toys.Matching;

/// <summary>What has become of the latest press of a machine's button.</summary>
public enum ButtonState
{
    Neutral,
    Clicked,
    Canceled,
}
