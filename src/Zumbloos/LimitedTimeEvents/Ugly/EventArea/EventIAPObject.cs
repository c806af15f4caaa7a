using Zumbloos.Hub.Toys.Beds;

namespace Zumbloos.LTE.UglyEvent.EventArea;

/// <summary>The spooky area's bed: a pumpkin and a sleepy moon side by side, each a seat of its own.</summary>
public sealed class EventIAPObject : ToyBed
{
    public override void Init()
    {
        base.Init();
        foreach (var seat in Seats.OfType<EventIAPBedSeat>()) seat.InitSeat();
    }
}
