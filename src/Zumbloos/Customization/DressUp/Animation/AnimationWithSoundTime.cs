using Zumbloos.Animation;

namespace Zumbloos.Customization.DressUp;

/// <summary>A reaction to new clothes, and the seconds into it at which the approving sound plays.</summary>
public sealed class AnimationWithSoundTime
{
    public required string animation;
    public float soundTime;

    public Clip Animation => field ??= CreatureRigs.Adult.Clip(animation);
    public float SoundTime => soundTime;
}
