/*
 * Plays and queues the wrapping's four clips on a single skeleton track, and starts out hidden
 * until the code that runs the party activates it.
 */
namespace Zumbloos.LTE.ChristmasEvent.Party;

/// <summary>The wrapped present of the unwrapping party, in one of the six looks of the room's gift boxes.</summary>
public sealed class ConsumableGiftBox : ConsumableGiftBoxAsset
{
    public const int TRACK = 0;

    public required SkeletonView skeleton;
    public required Clip giftOpen;
    public required Clip giftOpenedIdle;
    public required Clip giftDisappear;
    public required Clip giftClosedIdle;

    /// <summary>The box's clips, by what they show.</summary>
    public enum AnimationTypes
    {
        GiftOpen = 0,
        GiftOpenedIdle = 1,
        GiftDisappear = 2,
        GiftClosedIdle = 3,
    }

    /// <summary>
    /// Null while the track has nothing playing.
    /// </summary>
    public string? CurrentAnimationName => skeleton.Player.Current(TRACK)?.Clip?.Name;

    /// <summary>
    /// The slots are reset after the skin is set, so that they take their pictures from the new
    /// skin.
    /// </summary>
    public void SetSkin(string _name)
    {
        skeleton.Skeleton.SetSkin(_name);
        skeleton.Skeleton.ResetSlots();
    }

    public Playback PlayAnimation(AnimationTypes _type, bool _loop) => skeleton.Player.Play(TRACK, ClipOf(_type), _loop);

    public Playback AddAnimation(AnimationTypes _type, bool _loop) => skeleton.Player.Queue(TRACK, ClipOf(_type), _loop);

    /// <summary>
    /// Deactivates the whole object; no method of this class turns it back on.
    /// </summary>
    public override void Init() => Owner.SetActive(false);

    /// <summary>
    /// The last arm serves GiftClosedIdle and also any undefined value, so a cast such as
    /// (AnimationTypes)7 shows the closed box instead of throwing.
    /// </summary>
    private Clip ClipOf(AnimationTypes _type) => _type switch
    {
        AnimationTypes.GiftOpen => giftOpen,
        AnimationTypes.GiftOpenedIdle => giftOpenedIdle,
        AnimationTypes.GiftDisappear => giftDisappear,
        _ => giftClosedIdle,
    };
}
