/*
 * Hands out the adult creature's clips as playable animations, either singly or as a left and
 * right pair. AnimalAnimations takes one instance and groups its entries into lists, and it alone
 * decides which kinds get the kawaii and ugly ones; nothing here checks the kind. The skateboard
 * moves take a path of their own through Skate, which finds the clip by the move's name and keeps
 * the move beside it.
 */
namespace Zumbloos.Animation;

/// <summary>The animations of an adult creature.</summary>
public sealed class AnimalAnimationsData(Rig _rig) : CharacterAnimationsData(_rig)
{
    /// <summary>
    /// Made on first read, which also loads the adult rig if nothing has asked for it yet.
    /// AnimalAnimationsList falls back to this instance when it holds no adult data, so several
    /// creatures can use the same object: keep state that belongs to one creature out of it.
    /// </summary>
    public static AnimalAnimationsData Shared => field ??= new(CreatureRigs.Adult);

    /// <summary>
    /// Single is given no argument, so the property's own name is what tells one animation from the
    /// next. Treat these names as data that must match the rig, not as labels free to be changed.
    /// </summary>
    public SpineAni BlowOutCandles => Single();
    public SpineAni EatCake => Single();
    public SpineAni Eat => Single();
    public SpineAni EatEnd => Single();
    public SpineAni EatStart => Single();
    public SpineAni EatStartSide => Single();
    public SpineAni WalkForward => Single();
    public SpineAni Whoops => Single();
    public SpineAni Drink => Single();
    public SpineAni Drink02 => Single();
    public SpineAni Hungry => Single();
    public SpineAni Pooping => Single();

    public SpineAni BasketStart => Single();
    public SpineAni ClothesThrow => Single();
    public SpineAni BasketKick => Single();
    /// <summary>
    /// A new numbered variant is not picked up by itself, because AnimalAnimations spells out the
    /// entries of its lists. WaitingAnimations, for example, names Waiting01 and WaitingLong but
    /// not Waiting02 or Waiting03.
    /// </summary>
    public SpineAni Waiting01 => Single();
    public SpineAni Waiting02 => Single();
    public SpineAni Waiting03 => Single();
    public SpineAni WaitingLong => Single();
    public SpineAni PlayIdle => Single();
    public SpineAni YouWon => Single();

    /// <summary>
    /// EatReactionsWithSounds ties the burp, sour, gross and two tasty reactions to a sound each;
    /// FoodHot and FoodCold have no entry there.
    /// </summary>
    public SpineAni FoodBurp => Single();
    public SpineAni FoodCleaning => Single();
    public SpineAni FoodCleaningSit => Single();
    public SpineAni DressupHappy05 => Single();
    /// <summary>
    /// These four are matched with sounds in EatAnimationsWithSounds, which the sitting variants
    /// below are not part of.
    /// </summary>
    public SpineAni FoodEat01 => Single();
    public SpineAni FoodEat02 => Single();
    public SpineAni FoodEat03 => Single();
    public SpineAni FoodEat04 => Single();
    public SpineAni FoodEatSit01 => Single();
    public SpineAni FoodEatSit02 => Single();
    public SpineAni FoodWait01 => Single();
    public SpineAni FoodWait02 => Single();
    public SpineAni FoodSour => Single();
    public SpineAni FoodHot => Single();
    public SpineAni FoodCold => Single();
    public SpineAni FoodTasty01 => Single();
    public SpineAni FoodTasty02 => Single();
    public SpineAni FoodGross => Single();

    public SpineAni Read => Single();
    public SpineAni Relief => Single();
    public SpineAni PoolSlide => Single();
    public SpineAni WaterSlideClimb => Single();
    public SpineAni WaterSlideSlide => Single();
    public SpineAni MushroomToyShower01 => Single();
    public SpineAni MushroomToyShower02 => Single();
    public SpineAni MushroomToyShower03 => Single();
    public SpineAni MushroomToyShower04 => Single();
    public SpineAni MushroomToyShower05 => Single();
    public SpineAni IceCreamEat => Single();
    public SpineAni LaySunbathingStart => Single();
    public SpineAni LaySunbathingIdle => Single();
    public SpineAni LaySunbathingEnd => Single();

    public SpineAni FlyingHatAppear => Single();
    public SpineAni FlyingHatDisappear => Single();
    public SpineAni FlyingHatIdle => Single();
    public SpineAni FlyingHatPropellerSpin => Single();
    public SpineAni EatGeneral => Single();
    public SpineAni EatGeneralSitting => Single();

    public SpineAni ItemAppear => Single();
    public SpineAni ItemAppearWithoutReaction => Single();
    public SpineAni ItemDisappear => Single();
    public SpineAni ApplyMakeUp => Single();
    public SpineAni InspectRight => Single();
    public SpineAni InspectShelves => Single();
    public SpineAni InspectTail => Single();
    public SpineAni MakeUpFadeIn => Single();
    public SpineAni MakeUpFadeOut => Single();
    public SpineAni InspectClothes => Single();
    public SpineAni InspectLeft => Single();
    public SpineAni TakePhoto => Single();

    public SpineAni JournalReadStart => Single();
    public SpineAni JournalReadEnd => Single();
    public SpineAni JournalPageTurn01 => Single();
    public SpineAni JournalPageTurn02 => Single();
    public SpineAni JournalPageTurn03 => Single();
    /// <summary>
    /// JournalReadAnimations puts the two left and two right clips in one list, so a random pick
    /// from it also settles the side.
    /// </summary>
    public SpineAni JournalReadLeft01 => Single();
    public SpineAni JournalReadLeft02 => Single();
    public SpineAni JournalReadRight01 => Single();
    public SpineAni JournalReadRight02 => Single();
    public SpineAni JournalGiveLeft => Single();
    public SpineAni JournalGiveAfterReadingLeft => Single();
    public SpineAni JournalGiveRight => Single();
    public SpineAni JournalGiveAfterReadingRight => Single();
    public SpineAni JournalTakeLeft => Single();
    public SpineAni JournalTakeAndReadLeft => Single();
    public SpineAni JournalTakeRight => Single();
    public SpineAni JournalTakeAndReadRight => Single();

    public SpineAni DressUpWingsClosed => Single();
    public SpineAni DressUpWingsIdle => Single();
    /// <summary>
    /// Only the two sky clips form SkyWingsAnimations; the closed and plain idle wings stay outside
    /// it.
    /// </summary>
    public SpineAni DressUpWingsSkyIdle01 => Single();
    public SpineAni DressUpWingsSkyIdle02 => Single();
    public SpineAni UkuleleCatch => Single();
    public SpineAni UkulelePlay01 => Single();
    public SpineAni UkulelePlay02 => Single();
    public SpineAni UkulelePlay03 => Single();
    public SpineAni UkulelePlay04 => Single();
    public SpineAni UkulelePlay05 => Single();
    public SpineAni UkuleleDiscard => Single();

    /// <summary>
    /// Available on every instance, yet AnimalAnimations lists these seven only for Mochi, Momo and
    /// Tsuki. Reading one directly bypasses that choice.
    /// </summary>
    public SpineAni KawaiiAmazed => Single();
    public SpineAni KawaiiAngry => Single();
    public SpineAni KawaiiChill => Single();
    public SpineAni KawaiiConfused => Single();
    public SpineAni KawaiiDizzy => Single();
    public SpineAni KawaiiFlushed => Single();
    public SpineAni KawaiiWink => Single();
    /// <summary>
    /// The burp, fart and laugh join the emotion and dress-up lists of Grumpie, Durori and Napie;
    /// UglyIdle and UglyInTheAir are in none of those lists.
    /// </summary>
    public SpineAni UglyBurp => Single();
    public SpineAni UglyFart => Single();
    public SpineAni UglyIdle => Single();
    public SpineAni UglyInTheAir => Single();
    public SpineAni UglyLookAroundLaugh => Single();

    public SpineAni ChristmasJump => Single();
    public SpineAni ChristmasDance => Single();
    public SpineAni CocktailDrinkFront => Single();
    public SpineAni BagJumpOut => Single();

    /// <summary>
    /// A pair is not itself playable: pass it to PlayDirectionalAnimation, or choose a side with
    /// GetDirectionAnimation, which returns Left for Direction.Left and Right for any other value.
    /// </summary>
    public AnimalDirectionalAnimationData Fawn => Pair();
    public AnimalDirectionalAnimationData CarRideOutgoing => Pair();
    public AnimalDirectionalAnimationData CarRideReturning => Pair();
    public AnimalDirectionalAnimationData SittingDrink01Directional => Pair();
    public AnimalDirectionalAnimationData SittingDrink02Directional => Pair();
    public AnimalDirectionalAnimationData InterestedSittingDirectional => Pair();
    public AnimalDirectionalAnimationData FlyingHatMove => Pair();
    public AnimalDirectionalAnimationData FlyingHatSpin => Pair();
    public AnimalDirectionalAnimationData PetCatDirectional => Pair();
    public AnimalDirectionalAnimationData UglyIdleDirectional => Pair();
    /// <summary>
    /// Responses in AnimalAnimations adds the requested side of this pair to the answers of ugly
    /// kinds.
    /// </summary>
    public AnimalDirectionalAnimationData UglyPointDirectional => Pair();
    public AnimalDirectionalAnimationData UglyRunDirectional => Pair();
    public AnimalDirectionalAnimationData UglyWalkDirectional => Pair();

    /// <summary>
    /// Each move is built on first read and kept, so its clip is looked up once and later reads
    /// return the same object.
    /// </summary>
    public AnimalSkateboardAni SkateToyBalancing01 => field ??= Skate(SkateboardToyAnimationType.Balancing01);
    public AnimalSkateboardAni SkateToyBalancing02 => field ??= Skate(SkateboardToyAnimationType.Balancing02);
    public AnimalSkateboardAni SkateToyBalancing03 => field ??= Skate(SkateboardToyAnimationType.Balancing03);
    public AnimalSkateboardAni SkateToyBalancing04 => field ??= Skate(SkateboardToyAnimationType.Balancing04);
    public AnimalSkateboardAni SkateToyTransition01 => field ??= Skate(SkateboardToyAnimationType.Transition01);
    public AnimalSkateboardAni SkateToySkateboarding01 => field ??= Skate(SkateboardToyAnimationType.Skateboarding01);
    public AnimalSkateboardAni SkateToySkateboarding02 => field ??= Skate(SkateboardToyAnimationType.Skateboarding02);
    public AnimalSkateboardAni SkateToySkateboarding03 => field ??= Skate(SkateboardToyAnimationType.Skateboarding03);
    public AnimalSkateboardAni SkateToySkateboarding04 => field ??= Skate(SkateboardToyAnimationType.Skateboarding04);

    /// <summary>
    /// The enum member's name becomes part of the clip's name: Balancing01 looks for
    /// "SkateToyBalancing01", so renaming a member changes which clip is sought. The track is the
    /// clip's own, or Movement if there is no clip. The move is stored too, so that the board can
    /// be matched to the creature.
    /// </summary>
    private AnimalSkateboardAni Skate(SkateboardToyAnimationType _move) => new(Rig.FindClip($"SkateToy{_move}"), _move);
}
