namespace Zumbloos.Core.Touches;

/// <summary>What a touch has turned out to be.</summary>
public enum TouchGesture
{
    None,
    Swipe,
}
