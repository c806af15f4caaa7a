using Zumbloos.Hub.Rooms;

namespace Zumbloos.UI.Dialogs.Map;

/// <summary>One thing that can bar the way to an area: how its lock looks, when it holds, and where a tap on it leads.</summary>
public sealed record MapButtonLockState(
    MapButtonLockStates Type, MapButtonLockSprite? Sprite, Func<bool>? Condition, Action? OnClickAction)
{
    public bool IsValid => Condition?.Invoke() ?? false;

    public void OnButtonClick() => OnClickAction?.Invoke();
}
