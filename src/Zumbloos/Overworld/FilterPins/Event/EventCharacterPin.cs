namespace Zumbloos.Overworld;

/// <summary>The pin of the event's creature, wearing its egg.</summary>
public sealed class EventCharacterPin : BasicWorldSpaceButton
{
    public required SpriteRenderer characterImage;
}
