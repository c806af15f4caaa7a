/*
 * Forwards speed and time to the current Playback, and keeps the speed itself so that SetAnimation
 * can put it on each new one.
 */
namespace Zumbloos.Animation;

/// <summary>A handle on one track, whose speed outlasts a change of animation.</summary>
public sealed class SpineTrack(int _index)
{
    private Playback? track;
    private float timeScale = 1;

    public int Index { get; set; } = _index;
    public float AnimationTime => track?.ClipTime ?? 0;
    public float AnimationEnd => track?.ClipEnd ?? 0;

    public Playback SetAnimation(Playback _track)
    {
        _track.TimeScale = timeScale;
        return track = _track;
    }

    public void SetTimeScale(float _timeScale)
    {
        timeScale = _timeScale;
        track?.TimeScale = _timeScale;
    }

    /// <summary>
    /// Without an animation the time is dropped, not kept for the next one as the speed is.
    /// </summary>
    public void SetTrackTime(float _trackTime) => track?.TrackTime = _trackTime;
}
