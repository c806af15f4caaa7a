using Zumbloos.Hub.Characters.Adults;

namespace Zumbloos.Hub.Toys.Matching;

/// <summary>A machine's place for one creature.</summary>
public class MachinePod
{
    /// <summary>The drop target, which is off while the pod is taken.</summary>
    public required TouchShape BoxCol { get; init; }

    public required Transform PodSnap { get; init; }

    public MachineToy Machine { get; set; } = null!;

    public AnimalBehaviour? Animal { get; set; }

    public AnimalTypes AnimalType => Animal?.AnimalType ?? AnimalTypes.None;
}
