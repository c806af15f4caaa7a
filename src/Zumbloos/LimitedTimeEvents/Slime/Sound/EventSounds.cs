namespace Zumbloos.LTE.SlimeEvent.Sound;

/// <summary>The slime event's sounds: the octopus as it plays, and one for each of its four tap dances. The numbers are saved.</summary>
public enum EventSounds
{
    SlimeOctopusActive = 0,
    SlimeOctopusActiveTap1 = 1,
    SlimeOctopusActiveTap2 = 2,
    SlimeOctopusActiveTap3 = 3,
    SlimeOctopusActiveTap4 = 4,
}
