using Zumbloos.Hub.Toys;

namespace Zumbloos.LTE.ChristmasEvent.EventArea;

/// <summary>The area's sled on its snowy rug: a room item that carries the one seat of the sled.</summary>
public sealed class EventIAPObject : UnlockableItem
{
    public required ChristmasSledSeat seat;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        seat.InjectReferences(_settings);
    }

    public override void Init()
    {
        base.Init();
        seat.Init();
        seat.hoverFeedback?.CanHover = true;
        seat.Initialize();
    }

    public override void Disable()
    {
        seat.Disable();
        base.Disable();
    }
}
