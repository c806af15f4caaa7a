namespace Zumbloos.UI.Thoughts;

/// <summary>Whether a thought bubble is growing in or shrinking away.</summary>
public enum MindBubbleDisplayState
{
    Hide,
    Show,
}
