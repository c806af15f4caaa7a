namespace Zumbloos.LTE;

/// <summary>Holds the place in the main room where an event would put its area.</summary>
public sealed class NoEventRoomArea : Component
{
    public static SceneObject Build(ContentBundle _content) => new SceneObject("NoEventRoomArea").Add<NoEventRoomArea>().Owner;
}
