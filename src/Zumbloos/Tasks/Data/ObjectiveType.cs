namespace Zumbloos.Tasks;

/// <summary>What a task's progress bar leads to.</summary>
public enum ObjectiveType
{
    None = -1,
    RoomArea,
    PortalStars,
    Shells,
    Flowers,
    Hearts,
    Butterflies,
    BoxStars,
    MermaidBed,
    PetBox,
    GrapeEgg,
    AngelEgg,
    ButterflyEgg,
    Frog,
}
