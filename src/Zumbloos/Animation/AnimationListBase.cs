/*
 * Init wraps a character's skeleton in a controller and keeps two of its tracks at hand; until it
 * has run, the controller and both tracks are null.
 */
namespace Zumbloos.Animation;

/// <summary>Sits on a character and makes the controller for its skeleton.</summary>
public abstract class AnimationListBase : Component
{
    public required SkeletonView skeletonAnimation;
    public AnimationsDataBase? animationsData;

    public SpineAnimationsController AnimationController { get; set; } = null!;
    public SpineTrack TrackMovement { get; set; } = null!;
    public SpineTrack TrackEmotion { get; set; } = null!;

    public virtual CharacterAnimationsData? AnimationsData => null;

    public virtual SpineAnimationsController Init() => InitBase(skeletonAnimation);

    /// <summary>
    /// The controller comes first, as both tracks are taken from it. A second call replaces all
    /// three, so tracks kept from before belong to the old controller.
    /// </summary>
    public SpineAnimationsController InitBase(SkeletonView _anim)
    {
        AnimationController = new SpineAnimationsController(_anim);
        TrackMovement = AnimationController.GetTrackByIndex((int)AnimationTrack.Movement);
        TrackEmotion = AnimationController.GetTrackByIndex((int)AnimationTrack.Emotion);
        return AnimationController;
    }
}
