/*
 * Plays clips on a skeleton's player and keeps one SpineTrack handle per track index. The
 * overloads taking a SpineAniBase read clip and track from it, then pass them to the overloads
 * taking a clip; a missing clip ends in a warning and a null result. Handles are created on first
 * use, so callers need not register tracks.
 */
using Zumbloos.Utilities;

namespace Zumbloos.Animation;

/// <summary>Plays a character's animations, each on the track it names.</summary>
public sealed class SpineAnimationsController(SkeletonView _skeleton)
{
    private readonly Dictionary<int, SpineTrack> tracks = [];

    public SkeletonView SkeletonAnimation { get; } = _skeleton;

    /// <summary>One playback that the owner wants to keep an eye on.</summary>
    public Playback? TrackableEntry { get; set; }

    private ClipPlayer Player => SkeletonAnimation.Player;

    public SpineTrack GetTrackByIndex(int _index)
    {
        if (tracks.TryGetValue(_index, out var track)) return track;

        track = new SpineTrack(_index);
        // Gives the new handle a playback from the start. It must go through AddEmptyAnimation,
        // which takes the handle itself: PlayEmptyAnimation would look the index up again before
        // it is stored and never return.
        AddEmptyAnimation(track, 0, 0);
        return tracks[_index] = track;
    }

    /// <summary>Plays a clip; an end time above 0 cuts it short there.</summary>
    public Playback PlayAnimation(Clip _ani, int _trackIndex, bool _loop, float _endTime = 0)
    {
        // The handle is fetched before the player starts the clip, so a new track's empty
        // animation is queued first and does not follow the clip.
        var playback = GetTrackByIndex(_trackIndex).SetAnimation(Player.Play(_trackIndex, _ani, _loop));
        if (_endTime > 0) playback.ClipEnd = _endTime;
        return playback;
    }

    public Playback? PlayAnimation<T>(SpineAniBase<T>? _ani, bool _loop = false) where T : struct, Enum =>
        _ani?.RefAni is { } clip ? PlayAnimation(clip, _ani.Ind, _loop) : WarnOfMissing();

    public Playback? PlayAnimationAtRandomTime<T>(SpineAniBase<T>? _ani, bool _loop = false) where T : struct, Enum
    {
        var playback = PlayAnimation(_ani, _loop);
        // Skipped, random draw included, when nothing could be played.
        playback?.TrackTime = Rng.Range(0f, playback.ClipEnd);
        return playback;
    }

    public Playback? PlayRandomAnimation<T>(IReadOnlyList<SpineAniBase<T>> _anims, bool _loop = false) where T : struct, Enum =>
        PlayAnimation(_anims.GetRandomItemFromList(), _loop);

    public Playback? PlayDirectionalAnimation<T, TE>(DirectionalAnimationData<T, TE> _animation, Direction _direction, bool _loop = false)
        where T : SpineAniBase<TE>
        where TE : struct, Enum => PlayAnimation(_animation.GetDirectionAnimation(_direction), _loop);

    /// <summary>Queues a clip at its own speed, whatever the track's handle is set to.</summary>
    public Playback AddToPlaySequence(Clip _ani, int _trackIndex, bool _loop, float _delay = 0) =>
        Player.Queue(GetTrackByIndex(_trackIndex).Index, _ani, _loop, _delay);

    /// <summary>
    /// Returns null after a warning if the animation or its clip is null, so check the result
    /// before using it.
    /// </summary>
    public Playback? AddToPlaySequence<T>(SpineAniBase<T>? _ani, bool _loop = false, float _delay = 0) where T : struct, Enum =>
        _ani?.RefAni is { } clip ? AddToPlaySequence(clip, _ani.Ind, _loop, _delay) : WarnOfMissing();

    public Playback PlayEmptyAnimation(int _trackIndex) => GetTrackByIndex(_trackIndex).SetAnimation(Player.PlayEmpty(_trackIndex));

    public Playback AddEmptyAnimation(SpineTrack _track, float _mixDuration, float _delay) =>
        _track.SetAnimation(Player.QueueEmpty(_track.Index, _mixDuration, _delay));

    public void ClearTrack(SpineTrack _track)
    {
        Player.Clear(_track.Index);
        // Leaves the handle with an empty playback instead of the one just cleared.
        AddEmptyAnimation(_track, 0, 0);
    }

    public void ResetTrack(SpineTrack _track)
    {
        Player.Clear(_track.Index);
        // Resets the whole skeleton, not just this track's share; the advance that follows lets
        // the tracks still playing pose it again.
        SkeletonAnimation.Skeleton.ResetPose();
        SkeletonAnimation.Advance(Time.Delta);
        AddEmptyAnimation(_track, 0, 0);
    }

    public void TrackEntry(Playback? _entry) => TrackableEntry = _entry;

    private static Playback? WarnOfMissing()
    {
        Log.Warning("Trying to play null animation!");
        return null;
    }
}
