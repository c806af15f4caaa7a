namespace Zumbloos.Animation;

/// <summary>A reaction to new clothes, and the seconds into it at which the approving sound plays.</summary>
public sealed record AnimationWithSoundTime(string Clip, float SoundTime)
{
    public Clip Animation => CreatureRigs.Adult.Clip(Clip);
}
