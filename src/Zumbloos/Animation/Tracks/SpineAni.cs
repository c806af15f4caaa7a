namespace Zumbloos.Animation;

/// <summary>A character's animation.</summary>
public class SpineAni(Clip? _refAni, AnimationTrack _track) : SpineAniBase<AnimationTrack>(_refAni, _track)
{
    /// <summary>The clip on the track it was written for.</summary>
    public SpineAni(Clip? _refAni) : this(_refAni, (AnimationTrack)(_refAni?.Track ?? 0))
    {
    }
}
