namespace Zumbloos.Hub.Toys.Kitchen;

/// <summary>One of the kitchen's clips, and the track that it plays on.</summary>
public sealed record KitchenAnimation(KitchenAnimationTracks Track, Clip AnimationRef)
{
    public int TrackIndex => (int)Track;

    /// <summary>The clip of that name in the kitchen's file, which must lie on the given track.</summary>
    public static KitchenAnimation From(ClipSet _clips, string _name, KitchenAnimationTracks _track)
    {
        var clip = _clips[_name];
        if (clip.Track != (int)_track) throw new InvalidDataException($"Kitchen clip {_name} is on track {clip.Track}, not {_track}.");
        return new KitchenAnimation(_track, clip);
    }
}
