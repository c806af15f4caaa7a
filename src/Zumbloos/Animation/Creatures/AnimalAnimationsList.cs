/*
 * Ties a creature's skeleton to its controller and to the animation lists of its kind. Each Init
 * overload ends in the one taking a view and a kind, which sets up the controller, rebuilds the
 * lists and fetches the eating and wing tracks.
 */
using Zumbloos.Animals;
using Zumbloos.Customization.DressUp;
using Zumbloos.Utilities;

namespace Zumbloos.Animation;

/// <summary>A creature's animation controller, its eating and wing tracks, and the animations of its kind.</summary>
public sealed class AnimalAnimationsList : AnimationListBase
{
    public DressUpAnimationsData dressUpAnimationsData = DressUpAnimationsData.Shared;

    private AnimalAnimations? animalAnimations;

    /// <summary>
    /// Null until Init has run, as is TrackWings.
    /// </summary>
    public SpineTrack TrackEat { get; set; } = null!;
    public SpineTrack TrackWings { get; set; } = null!;

    public DressUpAnimationsData DressUpAnimationsData => dressUpAnimationsData;
    public override CharacterAnimationsData AnimationsData => AnimalData;
    /// <summary>
    /// The fallback is written with its namespace because the property AnimalAnimationsData below
    /// hides the type of that name inside this class.
    /// </summary>
    public AnimalAnimationsData AnimalData => animationsData as AnimalAnimationsData ?? Animation.AnimalAnimationsData.Shared;
    /// <summary>
    /// Read before Init, this builds the lists for no kind; Init then replaces them.
    /// </summary>
    public AnimalAnimations AnimalAnimationsData => animalAnimations ??= new(AnimalData, dressUpAnimationsData, AnimalTypes.None);

    public override SpineAnimationsController Init() => Init(AnimalTypes.None);

    public SpineAnimationsController Init(AnimalTypes _animalType) => Init(skeletonAnimation, _animalType);

    public SpineAnimationsController Init(SkeletonView _anim, AnimalTypes _animalType)
    {
        var controller = InitBase(_anim);
        animalAnimations = new AnimalAnimations(AnimalData, dressUpAnimationsData, _animalType);
        TrackEat = controller.GetTrackByIndex((int)AnimationTrack.Eat);
        TrackWings = controller.GetTrackByIndex((int)AnimationTrack.Wings);
        return controller;
    }

    public SpineAni GetAnimByRandom(Direction _dir) =>
        (_dir == Direction.Left ? AnimalAnimationsData.DirectionLeftAnim : AnimalAnimationsData.DirectionRightAnim)
        .GetRandomItemFromList();

    public SpineAni GetResponseAnimByRandom(Direction _dir) =>
        (_dir == Direction.Left ? AnimalAnimationsData.DirectionLeftResponse : AnimalAnimationsData.DirectionRightResponse)
        .GetRandomItemFromList();

    /// <summary>
    /// Lists already built keep their entries, since they hold copies.
    /// </summary>
    protected override void OnDestroy() => dressUpAnimationsData.ClearCache();
}
