using Zumbloos.Hub.Toys.Beds;

namespace Zumbloos.Hub.Toys.MermaidShell;

/// <summary>The shell on the beach, which becomes a bed once the egg inside it has been bought.</summary>
public sealed class MermaidBed : ToyBed
{
    public void PlayHintAnimation() => (seats[0] as MermaidBedSeat)?.PlayHintAnimation();
}
