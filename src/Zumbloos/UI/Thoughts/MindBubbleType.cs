namespace Zumbloos.UI.Thoughts;

/// <summary>How a thought behaves: feeding and growing up stay until they are answered, the others time out.</summary>
public enum MindBubbleType
{
    Feed,
    AdultFeed,
    GrowUp,
    Communicate,
}
