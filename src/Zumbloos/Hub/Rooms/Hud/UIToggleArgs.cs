namespace Zumbloos.Hub.Rooms.Hud;

/// <summary>What happens to drags, touch input, badges and the collectables bar when the room's interface is shown or hidden.</summary>
public sealed record UIToggleArgs(
    bool IsInputCleared = true,
    bool IsInputToggled = true,
    bool IsNotificationsDisabledInstantly = false,
    bool IsCollectablesBarIgnored = false)
{
    public static UIToggleArgs Default { get; } = new();
}
