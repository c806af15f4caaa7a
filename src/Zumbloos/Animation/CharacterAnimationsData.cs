/*
 * Every property here is looked up by its own name: Single and Pair receive it from the compiler
 * through CallerMemberName, so renaming a property changes which clip it plays. The base class
 * keeps what it makes, so a clip is searched for on the first read and later reads answer the same
 * object. The lists at the end gather some of these entries for callers that need several at once.
 */
namespace Zumbloos.Animation;

/// <summary>The animations that characters of every family may have.</summary>
public class CharacterAnimationsData(Rig _rig) : AnimationsDataBase(_rig)
{
    /// <summary>
    /// Asks the rig for a clip named exactly "EyesClose". Nothing is checked here, so a misspelt
    /// property compiles and only shows when the rig is searched.
    /// </summary>
    public SpineAni EyesClose => Single();
    public SpineAni EyesCloseHappy => Single();
    public SpineAni EyesOpen => Single();
    public SpineAni Happy => Single();
    public SpineAni InLove => Single();
    public SpineAni Neutral => Single();
    public SpineAni Sad => Single();
    public SpineAni Surprise => Single();
    public SpineAni Talk01 => Single();
    public SpineAni Talk02 => Single();
    public SpineAni TongueOut => Single();

    public SpineAni HeadShake => Single();
    public SpineAni Idle => Single();
    public SpineAni InTheAir => Single();
    public SpineAni Jump => Single();
    public SpineAni Laugh => Single();
    public SpineAni LookAround => Single();
    public SpineAni Nod => Single();
    public SpineAni Sit => Single();
    public SpineAni Squat => Single();
    public SpineAni Wave => Single();
    public SpineAni Airplane => Single();
    public SpineAni TunnelJump => Single();
    public SpineAni TunnelWalk => Single();
    public SpineAni Sing => Single();
    public SpineAni Sing02 => Single();
    public SpineAni PlayCenter => Single();
    public SpineAni SwingIdle => Single();
    public SpineAni LayIdle01 => Single();
    public SpineAni LayIdle02 => Single();
    public SpineAni LaySleepingStart => Single();
    public SpineAni LaySleepingIdle => Single();
    public SpineAni LaySleepingEnd => Single();
    public SpineAni FloatIdle01 => Single();
    public SpineAni FloatIdle02 => Single();
    public SpineAni FloatIdle03 => Single();
    public SpineAni Dance01 => Single();
    public SpineAni Dance02 => Single();
    public SpineAni GravityToyFloating01 => Single();
    public SpineAni GravityToyFloating02 => Single();
    public SpineAni GravityToyFloating03 => Single();
    public SpineAni GravityToyFlip => Single();
    public SpineAni CauldronInteraction01 => Single();
    public SpineAni CauldronInteraction02 => Single();
    public SpineAni CauldronInteraction03 => Single();
    public SpineAni DrumsPlay => Single();
    public SpineAni GuitarPlay => Single();
    public SpineAni KeyboardPlay => Single();

    /// <summary>
    /// Pair adds the side to the name: this one joins "HeadShakeDirectionalLeft" and
    /// "HeadShakeDirectionalRight", and is separate from the single HeadShake.
    /// </summary>
    public AnimalDirectionalAnimationData HeadShakeDirectional => Pair();
    public AnimalDirectionalAnimationData IdleDirectional => Pair();
    public AnimalDirectionalAnimationData NodDirectional => Pair();
    public AnimalDirectionalAnimationData WalkDirectional => Pair();
    public AnimalDirectionalAnimationData WalkStruggleDirectional => Pair();
    public AnimalDirectionalAnimationData WaveDirectional => Pair();
    public AnimalDirectionalAnimationData GallopRun => Pair();
    /// <summary>
    /// The clips sought are "SwingLeft" and "SwingRight"; SwingIdle is a single clip of its own.
    /// </summary>
    public AnimalDirectionalAnimationData Swing => Pair();
    public AnimalDirectionalAnimationData WalkDizzy => Pair();
    public AnimalDirectionalAnimationData IdleSit => Pair();
    public AnimalDirectionalAnimationData InterestedDirectional => Pair();
    public AnimalDirectionalAnimationData SitDirectional => Pair();
    public AnimalDirectionalAnimationData BumpInto01 => Pair();
    public AnimalDirectionalAnimationData BumpInto02 => Pair();
    public AnimalDirectionalAnimationData HugPetDirectional => Pair();
    public AnimalDirectionalAnimationData PlayDirectional => Pair();

    /// <summary>
    /// Built on the first read and kept, so all callers share one list. Despite the name it holds
    /// the plain cauldron clips, with 01 at index 0.
    /// </summary>
    public IReadOnlyList<SpineAni> UglyCauldronInteractions =>
        field ??= [CauldronInteraction01, CauldronInteraction02, CauldronInteraction03];

    /// <summary>
    /// The order matches the numbers in the names, one ahead of the index; GravityToyFlip is left
    /// out.
    /// </summary>
    public IReadOnlyList<SpineAni> HugeEggGravityToyFloatingAnimations =>
        field ??= [GravityToyFloating01, GravityToyFloating02, GravityToyFloating03];

    /// <summary>
    /// Names all sixteen pairs declared in this class. Nothing collects them by itself, so a new
    /// pair has to be added here as well, and a pair declared in a derived class is not included.
    /// The first read looks up the clips of every pair in it.
    /// </summary>
    public IReadOnlyList<AnimalDirectionalAnimationData> AllDirectionalGroups => field ??=
    [
        HeadShakeDirectional, IdleDirectional, NodDirectional, WalkDirectional, WalkStruggleDirectional, WaveDirectional,
        GallopRun, Swing, WalkDizzy, IdleSit, InterestedDirectional, SitDirectional, BumpInto01,
        BumpInto02, HugPetDirectional, PlayDirectional,
    ];
}
