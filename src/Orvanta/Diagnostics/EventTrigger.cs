namespace Orvanta.Utils.Debug;

/// <summary>Tells its listeners when its object is shown and when it is hidden.</summary>
public sealed class EventTrigger : Component
{
    public event Action? EnabledEvent;
    public event Action? DisabledEvent;

    protected override void OnEnable() => EnabledEvent?.Invoke();

    protected override void OnDisable() => DisabledEvent?.Invoke();
}
