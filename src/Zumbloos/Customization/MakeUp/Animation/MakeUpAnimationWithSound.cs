using Newtonsoft.Json;
using Zumbloos.Animation;

namespace Zumbloos.Customization.MakeUp;

/// <summary>A clip of the make-up table, and what the creature says the given seconds after it starts.</summary>
public sealed record MakeUpAnimationWithSound(
    [property: JsonProperty("animationReference")] string Clip,
    MakeUpAnimalSounds Sound = MakeUpAnimalSounds.None,
    float Delay = 0)
{
    public Clip Animation => CreatureRigs.Adult.Clip(Clip);
}
