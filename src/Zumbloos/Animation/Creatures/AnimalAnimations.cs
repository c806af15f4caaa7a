/*
 * Gathers one creature's animations into ready-made lists for callers to pick from. The
 * constructor sorts the creature's kind into ugly, kawaii or neither and builds at once the lists
 * that need the wardrobe data or the kawaii clips; the other lists are built on first read. A
 * kawaii kind also adds its reactions to the wardrobe data passed in, so construction changes an
 * object that other creatures may share. The left and right talk and response lists go through
 * Facing, which takes one side of each directional pair.
 */
using Zumbloos.Animation;
using Zumbloos.Customization.DressUp;
using Zumbloos.Sound;

namespace Zumbloos.Animals;

/// <summary>The animations of one creature by name, and the lists from which it picks for variety.</summary>
public sealed partial class AnimalAnimations
{
    private readonly AnimalAnimationsData data;
    /// <summary>
    /// Kept beyond the constructor because Responses runs only when a response list is first read
    /// and must still know the kind.
    /// </summary>
    private readonly bool isUgly;

    public AnimalAnimations(
        AnimalAnimationsData _animalAnimationsData, DressUpAnimationsData _dressUpAnimationsData, AnimalTypes _animalType)
    {
        data = _animalAnimationsData;
        // The two groups have no kind in common, so a creature gets the ugly extras, the kawaii
        // extras or, like AnimalTypes.None, only the common entries.
        isUgly = _animalType is AnimalTypes.Grumpie or AnimalTypes.Durori or AnimalTypes.Napie;
        var isKawaii = _animalType is AnimalTypes.Mochi or AnimalTypes.Momo or AnimalTypes.Tsuki;

        SpineAni[] ugly = isUgly ? [data.UglyBurp, data.UglyFart, data.UglyLookAroundLaugh] : [];
        SpineAni[] kawaii = isKawaii
            ? [data.KawaiiAmazed, data.KawaiiAngry, data.KawaiiChill, data.KawaiiConfused,
                data.KawaiiDizzy, data.KawaiiFlushed, data.KawaiiWink]
            : [];
        // Four of the seven kawaii clips: the angry, confused and dizzy ones stay in the emotion
        // lists but are left out of dressing up.
        SpineAni[] kawaiiPoses = isKawaii ? [data.KawaiiAmazed, data.KawaiiChill, data.KawaiiFlushed, data.KawaiiWink] : [];
        // Styles come last to first while the poses inside a style keep their order: styles
        // holding [a, b] and [c] give c, a, b. The dictionary is fetched here, but the query runs
        // only when it is spread into DressUpAnimations.
        var poses = _dressUpAnimationsData.TypeSpecificAnimations.Values.Reverse().SelectMany(_style => _style);

        // With three common entries, a kawaii kind has ten to pick from, an ugly one six and any
        // other three.
        ActionClickEmotions = [InLove, Happy, Surprise, .. kawaii, .. ugly];
        ActionCommunicationEmotions = [InLove, Talk01, Talk02, Surprise, Neutral, Happy, Sad, TongueOut, Laugh, Jump, .. kawaii, .. ugly];
        // Wardrobe poses are put on the Movement track whatever track their clip names; the kawaii
        // and ugly entries are taken over with the track they already have.
        DressUpAnimations = [.. poses.Select(_pose => new SpineAni(_pose.Animation, AnimationTrack.Movement)), .. kawaiiPoses, .. ugly];
        CatBathingAnimations = [NodDirectional.Left, Nod, _dressUpAnimationsData.Happy01, _dressUpAnimationsData.Happy04];
        DancingAnimations = [Dance01, Dance02, Jump, _dressUpAnimationsData.Happy04, PlayCenter];
        // Runs after the poses were read, so this call adds nothing to the list above, which has
        // its kawaii clips from kawaiiPoses. Whoever reads the same wardrobe data later sees the
        // additions until its cache is cleared.
        if (isKawaii) _dressUpAnimationsData.AddKawaiiAnimations();
    }

    public IReadOnlyList<SpineAni> ActionClickEmotions { get; }
    public IReadOnlyList<SpineAni> ActionCommunicationEmotions { get; }
    public IReadOnlyList<SpineAni> DressUpAnimations { get; }
    public IReadOnlyList<SpineAni> CatBathingAnimations { get; }
    public IReadOnlyList<SpineAni> DancingAnimations { get; }

    /// <summary>
    /// The getters from here on make their list on first read and return that same list afterwards.
    /// </summary>
    public IReadOnlyList<SpineAni> ActionOnCollisionEmotions => field ??= [Happy, Surprise, EyesClose, TongueOut];
    public IReadOnlyList<SpineAni> ScalesReactionEmotions => field ??= [InLove, TongueOut, Surprise, Happy, Laugh];
    public IReadOnlyList<SpineAni> RegularSitEmotionAnims => field ??= [Surprise, Neutral, InLove, Happy];
    public IReadOnlyList<SpineAni> FloatAnimations => field ??= [FloatIdle01, FloatIdle02, FloatIdle03];
    public IReadOnlyList<SpineAni> JournalPageTurnAnimations => field ??= [JournalPageTurn01, JournalPageTurn02, JournalPageTurn03];
    public IReadOnlyList<SpineAni> SkyWingsAnimations => field ??= [DressUpWingsSkyIdle01, DressUpWingsSkyIdle02];
    public IReadOnlyList<SpineAni> WaitingAnimations => field ??= [Waiting01, WaitingLong];
    public IReadOnlyList<AnimalDirectionalAnimationData> DirectionalBumpAnimations => field ??= [BumpInto01, BumpInto02];

    public IReadOnlyList<SpineAni> DirectionLeftAnim => field ??= Talk(Direction.Left);
    public IReadOnlyList<SpineAni> DirectionRightAnim => field ??= Talk(Direction.Right);
    public IReadOnlyList<SpineAni> DirectionLeftResponse => field ??= Responses(Direction.Left);
    public IReadOnlyList<SpineAni> DirectionRightResponse => field ??= Responses(Direction.Right);

    public IReadOnlyList<SpineAni> MushroomToyShowerAnimations =>
        field ??= [MushroomToyShower01, MushroomToyShower02, MushroomToyShower03, MushroomToyShower04, MushroomToyShower05];

    public IReadOnlyList<SpineAni> JournalReadAnimations =>
        field ??= [JournalReadLeft01, JournalReadLeft02, JournalReadRight01, JournalReadRight02];

    public IReadOnlyList<AnimalDirectionalAnimationData> DirectionalSitEmotionAnims =>
        field ??= [NodDirectional, HeadShakeDirectional, InterestedSittingDirectional];

    /// <summary>
    /// Clip and sound numbers do not run in step: the last three clips share AnimalFoodEat02. Take
    /// the pair as a whole.
    /// </summary>
    public IReadOnlyList<(SpineAni Animation, AnimalSounds Sound)> EatAnimationsWithSounds => field ??=
    [
        (FoodEat01, AnimalSounds.AnimalFoodEat01),
        (FoodEat02, AnimalSounds.AnimalFoodEat02),
        (FoodEat03, AnimalSounds.AnimalFoodEat02),
        (FoodEat04, AnimalSounds.AnimalFoodEat02),
    ];

    public IReadOnlyList<(SpineAni Animation, AnimalSounds Sound)> EatReactionsWithSounds => field ??=
    [
        (FoodTasty01, AnimalSounds.AnimalFoodTasty01),
        (FoodTasty02, AnimalSounds.AnimalFoodTasty02),
        (FoodBurp, AnimalSounds.AnimalFoodBurp),
        (FoodGross, AnimalSounds.AnimalFoodGross),
        (FoodSour, AnimalSounds.AnimalFoodSour),
    ];

    /// <summary>
    /// The order is not that of the enum: Transition01 stands at index 4 but has the value 8, and
    /// Skateboarding01 at index 5 has the value 4. Read the move from AnimationType, not from the
    /// position.
    /// </summary>
    public IReadOnlyList<AnimalSkateboardAni> SkateboardToyAnimations => field ??=
    [
        data.SkateToyBalancing01, data.SkateToyBalancing02, data.SkateToyBalancing03, data.SkateToyBalancing04,
        data.SkateToyTransition01,
        data.SkateToySkateboarding01, data.SkateToySkateboarding02, data.SkateToySkateboarding03, data.SkateToySkateboarding04,
    ];

    // Even an ugly creature talks with the common idle.
    private SpineAni[] Talk(Direction _side) =>
        Facing(_side, [NodDirectional, Fawn, data.IdleDirectional, WaveDirectional, HeadShakeDirectional]);

    /// <summary>
    /// Ugly kinds get a fourth answer, the pointing one for the same side, after the three common
    /// ones.
    /// </summary>
    private SpineAni[] Responses(Direction _side)
    {
        var common = Facing(_side, [NodDirectional, data.IdleDirectional, HeadShakeDirectional]);
        return isUgly ? [.. common, data.UglyPointDirectional.GetDirectionAnimation(_side)] : common;
    }

    /// <summary>
    /// Gives one animation per pair, in the order of the pairs.
    /// </summary>
    private static SpineAni[] Facing(Direction _side, AnimalDirectionalAnimationData[] _pairs) =>
        [.. _pairs.Select(_pair => _pair.GetDirectionAnimation(_side))];
}
