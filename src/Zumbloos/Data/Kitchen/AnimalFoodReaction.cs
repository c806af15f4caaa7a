using Zumbloos.Animation;

namespace Zumbloos.Data.Kitchen;

/// <summary>What a creature does after a dish, and the sound it makes that many seconds after it begins.</summary>
public sealed record AnimalFoodReaction(AnimalFoodReactionType Type, string Clip, string SoundName, float SoundDelay)
{
    public SpineAni Animation => field ??= new(CreatureRigs.Adult.FindClip(Clip));

    public AudioClip Sound => field ??= SoundLibrary.Clip(SoundName);
}
