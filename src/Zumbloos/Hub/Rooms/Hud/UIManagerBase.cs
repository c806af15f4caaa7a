namespace Zumbloos.Hub.Rooms.Hud;

/// <summary>The interface of a hub scene, whose top indicators stay above a dimmed screen.</summary>
public abstract class UIManagerBase : Component
{
    public required Transform topIndicators;
}
