/*
 * Sets up the animation controller for the cat and fills the tracks and clip lists that go with
 * it. The parameterless Init passes the list's own skeleton to the overload that does the work,
 * and a caller may pass another skeleton instead. Tracks are null and lists are empty until one of
 * the two has run.
 */
using SkinManagement.Extensions;
using Zumbloos.Animation;
using Zumbloos.Area.CatRoom;

namespace Zumbloos.Data.Characters;

/// <summary>Makes the controller for the cat's skeleton, and the short lists of clips that the cat room's cat draws from.</summary>
public sealed class CatAnimationsList : AnimationListBase
{
    /// <summary>
    /// The cast throws if the list was given the clips of another character.
    /// </summary>
    public CatAnimationsData CatAnimationsData => (CatAnimationsData)animationsData!;

    public override CharacterAnimationsData AnimationsData => CatAnimationsData;

    public SpineTrack MainTrack { get; private set; } = null!;

    public SpineTrack SecondaryTrack { get; private set; } = null!;

    public SpineTrack TertiaryTrack { get; private set; } = null!;

    /// <summary>What the cat does when the visitor bumps into it.</summary>
    public IReadOnlyList<CatSpineAni> ActionOnCollisionEmotions { get; private set; } = [];

    /// <summary>
    /// Filled by Init with Sleep01, Sleep02 and Sleep04; Sleep03 is not among them.
    /// </summary>
    public IReadOnlyList<CatSpineAni> SleepAnimations { get; private set; } = [];

    public IReadOnlyList<CatSpineAni> DanceAnimations { get; private set; } = [];

    public override SpineAnimationsController Init() => Init(skeletonAnimation);

    public SpineAnimationsController Init(SkeletonView _skeleton)
    {
        var controller = InitBase(_skeleton);
        // The enum's number is the track's index in the controller, so the values of CatAnimTrack
        // must stay in step with the tracks.
        MainTrack = controller.GetTrackByIndex((int)CatAnimTrack.Main);
        SecondaryTrack = controller.GetTrackByIndex((int)CatAnimTrack.Secondary);
        TertiaryTrack = controller.GetTrackByIndex((int)CatAnimTrack.Tertiary);
        var clips = CatAnimationsData;
        // InteractionDance is also in DanceAnimations, so a change to that clip shows in both.
        ActionOnCollisionEmotions = [clips.InteractionDance, clips.InteractionFawn, clips.InteractionTalk];
        SleepAnimations = [clips.Sleep01, clips.Sleep02, clips.Sleep04];
        DanceAnimations = [clips.InteractionDance, clips.InteractionWormDance, clips.InteractionJump];
        _skeleton.LoadSkin();
        return controller;
    }
}
