using Zumbloos.Hub.Toys.Beds;

namespace Zumbloos.LTE.KawaiiEvent.EventArea;

/// <summary>The heart bed of the plush-toy area: three soft places side by side, each with moods of its own.</summary>
public sealed class KawaiiPromoBed : ToyBed
{
    public override void Init()
    {
        base.Init();
        foreach (var place in Seats.OfType<KawaiiPromoBedSeat>()) place.InitPlace();
    }
}
